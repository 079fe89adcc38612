using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Front.Shops;

/// <summary>A shop inside a round or a match, whose items can be put to use there and then.</summary>
public abstract class RoundShop : ItemShop
{
    /// <summary>The slot that props are being chosen for.</summary>
    public PropPlacer? PlacerProcessing { get; protected set; }

    protected static RoundDirector Round =>
        RoundDirector.Current ?? throw new InvalidOperationException("This shop needs a round or a match.");

    /// <summary>Equips an item, and closes the shop.</summary>
    public void UseItem(int id, SHOP_TYPE type)
    {
        switch (type)
        {
            case SHOP_TYPE.DOLL:
                Round.CreateDoll(id, normalize: false);
                break;
            case SHOP_TYPE.VEHICLE:
                if (PlayerPersistentData.Instance.IsUsingTicket)
                    GameController.Instance?.IsUsedDuringFree = true;
                Round.CreateVehicle(id);
                break;
            case SHOP_TYPE.KIT:
                Round.CreateKit(id);
                break;
            case SHOP_TYPE.PROP when PlacerProcessing is { } slot:
                GameController.Instance?.PlaceProp(id, slot);
                break;
        }
        Hide();
    }
}
