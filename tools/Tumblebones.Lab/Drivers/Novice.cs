using Tumblebones.Content.Screens.Ads;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Tutorials;

namespace Tumblebones.Lab.Drivers;

/// <summary>A new player, who presses what the tutorial points at and otherwise heads for the next round.</summary>
public sealed class Novice(HeadlessGame game)
{
    private const int MostMoves = 40;

    /// <summary>The seconds that a person takes to see what to do, in which the tutorial has its say.</summary>
    private const float Reaction = 0.5f;

    private const float LongestWait = 10;

    /// <summary>The controls that lead on, the most pressing first.</summary>
    private static readonly string[] WaysOn =
        [HouseAdScreens.CloseButtonName, "No", "Claim", "Close", "PLAY", "AGAIN", "PowerBar"];

    /// <summary>Whether rounds are ended right after the launch, rather than watched.</summary>
    public bool IsHasty { get; init; }

    /// <summary>The level that it plays from the list of levels; the first that it can play, if none.</summary>
    public int? Level { get; init; }

    /// <summary>Plays until the tutorial is over, and returns the number of moves that this took.</summary>
    /// <param name="pointedAt">Is shown each control that the hand points at, before it is pressed.</param>
    public int FinishTutorial(Action<SceneObject>? pointedAt = null)
    {
        int moves = 0;
        for (; PlayerPersistentData.Instance.TutorialState != TutorialState.HaventSeenCustomFace; moves++)
        {
            if (moves == MostMoves)
                throw new TimeoutException($"The tutorial is not over after {MostMoves} moves.");
            Move(pointedAt);
        }
        return moves;
    }

    /// <summary>Presses one control, or sees a round through to its end.</summary>
    /// <inheritdoc cref="FinishTutorial" path="/param"/>
    public void Move(Action<SceneObject>? pointedAt = null)
    {
        if (GameController.Instance is { IsSimulating: true } round)
        {
            if (IsHasty)
                round.EndGame();
            game.AwaitRoundEnd();
            return;
        }

        SceneObject control = AwaitControl();
        if (control == Tutorial.Instance.Target)
            pointedAt?.Invoke(control);
        if (control.Get<PowerBarEvent>() is null)
            game.Click(control);
        else
            game.Launch();
        game.Run(Reaction);
    }

    private SceneObject AwaitControl()
    {
        SceneObject? seen = null;
        for (float waited = 0; waited < LongestWait; waited += Reaction)
        {
            SceneObject? control = Tutorial.Instance.Target ?? LevelCard()
                ?? WaysOn.SelectMany(game.FindAll).FirstOrDefault(game.CanClick);
            if (control is not null && control == seen)
                return control;
            seen = control;
            game.Run(Reaction);
        }
        throw new TimeoutException("There is no way on.");
    }

    /// <summary>The level's card, or its price while it is locked; the first level that can be played, if none is named.</summary>
    private SceneObject? LevelCard() => game.App.Scenes.FindAll<Recycled_LevelItemUI>()
        .Where(card => Level is null ? card.PlayButton.IsActive : card.Id == Level)
        .Select(card => card.Locker.IsActive ? card.SprPrice.Owner : card.Find("Card"))
        .FirstOrDefault(control => control is not null && game.CanClick(control));
}
