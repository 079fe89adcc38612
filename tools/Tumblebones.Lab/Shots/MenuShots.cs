/*
 * Walks one headless game through the menu and its pop-ups, then the faces, and ends in a round
 * with a ticket. The local functions carry the walk: Press clicks and lets the screen settle, Show
 * presses its buttons and saves a picture, and Browse also waits for the previews. Each step
 * starts on the screen where the last one stopped, so the order of the calls is the route and a
 * changed press affects those after it.
 */
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Front.Faces;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Lab.Monkeys;

namespace Tumblebones.Lab.Shots;

/// <summary>The menu with its show, the level list, the settings, the faces, the energy pop-up and the ticket.</summary>
internal sealed class MenuShots : IShotSet
{
    private const string LongName = "Holidays by the sea, with the whole family, summer of the long drive";

    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        List<Picture> show = [];
        // 24 frames at 5/8 of a second cover 15 seconds, and with eight columns each row of the
        // sheet is 5 seconds.
        for (int frame = 0; frame < 24; frame++)
        {
            game.Run(5f / 8);
            show.Add(game.Screenshot());
        }
        // The second frame, 1.25 seconds in, serves as the picture of the menu and later as the
        // one to crop.
        studio.Save("menu", show[1]);
        studio.SaveSheet("menu-show", show, columns: 8);

        PlayerPersistentData save = PlayerPersistentData.Instance;
        (save.Coin, save.LevelFinishCount) = (2000, 3);
        // Enters the menu again so that it is built with the coins and the level count just set.
        game.Enter(SceneNames.Menu);
        // Uses up some energy first, so that the pop-up has something to refill.
        EnergyBarUI.Instance.Spend();
        Show("menu-energy", "AddEnergy");
        Press("Close");
        Show("menu-settings", "Settings", "Vibration", "NextBadge", "NextColour", "NextDeck", "NextDeck");
        Show("menu-levels", "Settings", "PLAY");
        // A wide window shows every page of levels at once.
        if (game.Find<ScrollEvent>().LastPage > 0)
            Show("menu-levels-2", "NextPage");

        Show("faces", "Close", "Face");
        CustomFace_GridItemEvent faces = game.Find<CustomFace_GridItemEvent>();
        game.Click(faces.GetItemBrutely(0));
        game.Click(faces.GetItemBrutely(3));
        game.Run(0.7f);
        Show("faces-buy");
        Show("faces-choose", "BuySlot");
        using var photos = new PhotoFolder();
        var picker = (ScriptedPicturePicker)game.App.Platform.PicturePicker;
        picker.PicturesFolder = photos.Root;
        Furnish(photos.Root);
        // The picker reports that it has no dialog, and the game opens its own browser instead.
        picker.Choice = PicturePick.NoDialog;
        Browse("faces-browser", "Choose");
        Browse("faces-browser-empty", "Birthdays");
        // Up leads back to the parent folder, from which the next one can be opened.
        Browse("faces-browser-pages", "Up", "Camera roll", "Later");
        Browse("faces-browser-long", "Up", LongName);
        Press("Close");
        // The crop step gets the earlier screenshot directly, because the files in the folder are
        // empty and hold no picture.
        game.Find<CropStep>().InputImage = show[1];
        game.Find<CropStep>().Crop();
        Show("faces-crop");
        Show("faces-preview", "Confirm");
        Press("Save");
        // Waits for the save to finish before the face is chosen; a controller that no longer
        // exists counts as finished too.
        game.RunUntil(() => Recycled_MenuUIController.Existing?.IsSavingFace != true);
        game.Click(faces.GetItemBrutely(1));
        Show("faces-worn");

        (save.IsUsingTicket, GameFlowData.Instance.StartTicket) = (true, true);
        // The ticket flags are set before the round is entered, so that it starts with them.
        game.EnterRound();
        game.Find<TicketTime>().Cast();
        Show("menu-ticket", "NextPose");

        // A player's folder of pictures: one empty, one of hundreds, and long names.
        static void Furnish(string root)
        {
            Directory.CreateDirectory(Path.Join(root, "Birthdays"));
            string trip = Directory.CreateDirectory(Path.Join(root, LongName)).FullName;
            // Only the names matter to the browser's pictures, so the files have no content.
            File.WriteAllBytes(Path.Join(trip, "The whole family on the pier at sunset, all of us soaked through.jpeg"), []);
            File.WriteAllBytes(Path.Join(trip, "A very long name of a picture from the trip to the mountains last year.png"), []);
            string roll = Directory.CreateDirectory(Path.Join(root, "Camera roll")).FullName;
            // 900 files make the folder run over several pages, and the four digits keep the order
            // of names and numbers the same.
            for (int photo = 0; photo < 900; photo++)
                File.WriteAllBytes(Path.Join(roll, $"IMG_{photo:0000}.jpg"), []);
        }

        void Press(string button)
        {
            game.Click(button);
            game.Run(0.7f);
        }

        // With the previews of the pictures.
        void Browse(string name, params string[] buttons)
        {
            Array.ForEach(buttons, Press);
            // The previews arrive over time, and a picture taken earlier would show only some of
            // them.
            game.RunUntil(() => !game.Find<PictureBrowser>().IsPreviewing);
            Show(name);
        }

        // Without buttons it saves the screen as it stands.
        void Show(string name, params string[] buttons)
        {
            Array.ForEach(buttons, Press);
            studio.Save(name, game);
        }
    }
}
