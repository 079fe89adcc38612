/*
 * Takes one headless game through a complete match, then through staged outcomes, and saves
 * pictures on the way. Search ends in the match scene that Ride needs, and Ride ends on the
 * result, which has to be left before Ranking can press its button. The later matches are entered
 * directly, without a search. The flags come last and use the game only to load their sprites.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Online;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Online.Leaderboards;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Lab.Shots;

/// <summary>A match from the search to the ranking, its outcomes, and the flags.</summary>
internal sealed class MatchShots : IShotSet
{
    private const int Motorbike = 2;

    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        Search(studio, game);
        Ride(studio, game);
        game.LeaveResult();
        Ranking(studio, game);

        foreach ((string name, long points) in new[] { ("match-won", 13_500L), ("match-lost", 7_120L) })
        {
            game.EnterMatch();
            game.Run(9);
            // Against the same 9,510 points, 13,500 make a win and 7,120 a loss.
            game.FinishMatchWith(points, opponent: 9_510);
            game.AwaitResult();
            game.Run(1);
            studio.Save(name, game);
        }

        GameControllerOnlineFake match = game.EnterMatch();
        game.Launch(0.05f);
        // Held back, so that the player is the first to come to rest.
        bool isCounted = false;
        // The end of the match also stops the loop, in case the waiting notice does not show up.
        while (!game.FindAll("Waiting").Any() && match.State != GAMESTATE.POSTGAME)
        {
            // Repeated before every step, since the simulation gives the doll new speed each time.
            match.CurrentDoll?.NoVelocity();
            game.Step();
            if (!isCounted && game.FindAll("Countdown").Any(label => label.Require<Label>().Text == "2"))
            {
                // Goes 20 steps further into the count of 2 before the picture, holding the doll
                // back all the while. The flag then keeps this from being done again while the
                // label still reads 2.
                for (int step = 0; step < 20; step++)
                {
                    match.CurrentDoll?.NoVelocity();
                    game.Step();
                }
                studio.Save("match-countdown", game);
                isCounted = true;
            }
        }
        studio.Save("match-waiting", game);

        studio.SaveSheet("flags", [.. Flags.Codes.Select(code => FlagTile(game, code))], columns: 9);
    }

    private static void Search(Studio studio, HeadlessGame game)
    {
        game.Retype(game.OpenMatchmaking().NameInput, "Bonesy");
        studio.Save("match-find", game);
        game.Click("Find");
        game.Run(1);
        studio.Save("match-search", game);
        game.RunUntil(() => game.Find<FindMatchUi>().RivalFace.IsActive, limitSeconds: 3);
        game.Run(0.4f);
        studio.Save("match-found", game);
        // Ride looks for the match's controller, which is there only once this scene is.
        game.AwaitScene(SceneNames.OnlineFake);
    }

    private static void Ride(Studio studio, HeadlessGame game)
    {
        GameControllerOnlineFake match = game.Find<GameControllerOnlineFake>();
        game.Run(0.5f);
        studio.Save("match-ready", game);
        TicketTime ticket = game.Find<TicketTime>();
        // The display is switched on by hand for one picture and off again, without a ticket being
        // used.
        ticket.TargetDisplay.SetActive(true);
        game.Run(0.1f);
        studio.Save("match-ticket", game);
        ticket.TargetDisplay.SetActive(false);
        match.CreateVehicle(Motorbike);
        game.Click("Camera");
        // The start time stays null until the opponent's doll sets off.
        game.RunUntil(() => match.CurrentDollBot?.StartSimulateTime is not null);
        game.Run(0.5f);
        studio.Save("match-opponent", game);

        // The player's rider out of sight beyond the upper right corner, as after a high jump.
        if (match.CurrentDoll is { } doll && match.CurrentDollBot is { } bot)
        {
            // Puts the doll 20 units to the right of the opponent and 60 above. With the opponent
            // at (5, 3) and the doll at (1, 3), the shift is (24, 60).
            Vector2 shift = bot.TransformToFollow.Position + new Vector2(20, 60) - doll.TransformToFollow.Position;
            // The vehicle moves along with its rider; OfType drops it when there is none.
            SceneElement[] rider = [doll, .. new[] { match.CurrentVehicle }.OfType<SceneElement>()];
            Array.ForEach(rider, piece => piece.Transform.Position += shift);
            game.Run(0.05f);
            studio.Save("match-tag-at-edge", game);
            // Takes the same shift off again instead of restoring a stored position, so whatever
            // the pieces moved in between is kept.
            Array.ForEach(rider, piece => piece.Transform.Position -= shift);
        }
        game.Click("Camera");
        game.Launch();
        game.Run(2.5f);
        studio.Save("match-flight", game);

        game.AwaitResult();
        game.Run(0.5f);
        studio.Save("match-result", game);
    }

    private static void Ranking(Studio studio, HeadlessGame game)
    {
        game.Click("Ranking");
        game.Run(1);
        // Has to come before the other users are written to the database below.
        studio.Save("ranking-alone", game);
        game.Click("Close");

        string[] countries = [.. Flags.Codes];
        // Twenty wide letters come first, to test the room for a name. The name is also the
        // record's key, so two equal names would share one record.
        foreach ((int index, string name) in MatchTables.Handles.Prepend("WWWWWWWWWWWWWWWWWWWW").Index())
        {
            // Steps of seven through the codes mix the countries, and the fifth user has none. The
            // last number falls by whole division: 1200, 600, 400, 300, 240.
            var user = new User(index == 4 ? "" : countries[index * 7 % countries.Length], name, 1200 / (index + 1));
            game.App.Platform.Database.SetAsync(CloudRecordManager.Collection, name, user.ToFields());
        }
        game.Click("Ranking");
        game.Run(1);
        studio.Save("ranking", game);
    }

    private static Picture FlagTile(HeadlessGame game, string code) => Picture.Draw(160, 116, painter =>
    {
        var tile = Rect.FromCorner(0, 0, 160, 116);
        painter.FillRect(tile, Theme.PaperRow);
        // A code without a picture of its own gets the unknown flag, so each code still has its
        // tile.
        Sprite flag = game.App.Resources.Load<Sprite>(RankingChildUI.FlagPath(code)) ?? Flags.Unknown;
        painter.DrawSprite(flag, Rect.Around(tile.Center, flag.Size * 1.5f), Color.White);
    });
}
