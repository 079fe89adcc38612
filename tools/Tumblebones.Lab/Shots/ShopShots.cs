/*
 * Stocks a player's save, then opens the shops, the kit bar and the reward pop-ups in one headless
 * game and saves a picture of each. The local Show clicks a button if it is given one, lets 0.7
 * seconds pass and takes the picture. Panels are closed between shops, and the scene with the
 * older shops comes last because entering it leaves the round.
 */
using Tumblebones.Content.Kits;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Shots;

/// <summary>The shops, the kit bar and the reward pop-ups.</summary>
internal sealed class ShopShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        // Taken after the game is built, and filled before the round is entered, so that the round
        // starts with these coins and kits.
        PlayerPersistentData save = PlayerPersistentData.Instance;
        (save.Coin, save.LevelFinishCount) = (2000, 3);
        save.UnlockItem("VEHICLE0");
        save.GainKit("KIT1", 12);
        save.GainKit("KIT2", 2);
        game.EnterRound();

        Show("kit-bar", "Missile");
        Show("kit-purchase", "Bomb");
        game.Click("Close");
        Show("shop-dolls", "Doll");
        game.Click("Close");
        game.Run(0.5f);
        Show("shop-vehicles", "Vehicle");
        // The card's picture asks first; its price button buys at once.
        game.Click(game.Find("Item 1").Find("Preview") ?? throw new InvalidOperationException("The card has no picture."));
        Show("shop-purchase");
        game.Click("Close");
        Show("shop-page", "NextPage");
        game.Click("Close");
        // The flag is set while the shop is closed and cleared again after the picture, so that
        // just this visit to the vehicles uses a ticket.
        save.IsUsingTicket = true;
        game.Run(0.5f);
        Show("shop-vehicles-ticket", "Vehicle");
        game.Click("Close");
        save.IsUsingTicket = false;
        game.Click("Props");
        // Choosing a slot opens the props shop, so the Show that follows needs no button.
        game.Find<GameController>().CurrentLevel.Placers[0].Choose();
        Show("shop-props");
        game.Click("Close");

        // One pop-up serves the four reward pictures: it is opened once, then loaded anew before
        // each.
        ClaimPopUp_DataLoad reward = IngameRefs.Instance.Claim;
        reward.Open();
        reward.BonusCoinLoad("Online Bonus Reward", 1500);
        Show("reward-coins");
        reward.KitItemLoad("Spin Reward", KitOffer.All[0].Name, KitOffer.All[0].Icon);
        Show("reward-kit");
        reward.Tutorial1PrizeLoad(() => { });
        Show("reward-tutorial-kits");
        reward.Tutorial2PrizeLoad(() => { });
        Show("reward-tutorial-ticket");

        game.Enter(SceneNames.OlderShops);
        Show("shop-older-scene");
        Show("shop-older-round", "OpenGarage");
        game.Click("Close");
        game.Click("OpenShop");
        Show("shop-older-menu", "Vehicles");

        void Show(string name, string? button = null)
        {
            if (button is not null)
                game.Click(button);
            game.Run(0.7f);
            studio.Save(name, game);
        }
    }
}
