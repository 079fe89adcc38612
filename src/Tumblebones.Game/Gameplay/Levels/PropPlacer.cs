using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Levels;

/// <summary>A slot of the level in which the player may stand a prop. Its object is the marker that prop mode shows.</summary>
public sealed class PropPlacer : Component
{
    /// <summary>The shop keeps the numbers below this for the vehicle and the doll.</summary>
    public const int FirstClickIndex = 2;

    /// <summary>How far below the prop's place the marker is shown.</summary>
    public const float MarkerDrop = 10;

    /// <summary>The number that the next slot gets.</summary>
    public static int Counter
    {
        get => Application.Current.Instances.GetOrCreate<Numbering>().Next;
        set => Application.Current.Instances.GetOrCreate<Numbering>().Next = value;
    }

    /// <summary>The prop in the slot. It may have blown itself up, and still comes back in the next round.</summary>
    public Prop? CurrentProp { get; private set; }

    /// <summary>The slot's number, under which the shop remembers what was chosen for it.</summary>
    public int ClickIndex { get; private set; }

    /// <summary>Where props stand. They are tilted as the slot is.</summary>
    public Vector2 OriginalPos { get; private set; }

    /// <summary>Opens the shop's props for this slot.</summary>
    public void Choose() => GameController.Instance?.IngameShopUI.ShowList(SHOP_TYPE.PROP, this);

    /// <summary>Puts a new prop of the catalogue into the slot. "None", or a template that is no prop, empties it.</summary>
    public void PlaceProp(int id)
    {
        if (id == Items.NoneId)
            RemoveProp();
        else if (GameManager.Instance.LoadAsset(SHOP_TYPE.PROP.TemplatePath(id)) is { } template)
            PlaceProp(template.Build().Get<Prop>());
    }

    public void PlaceProp(Prop? prop)
    {
        RemoveProp();
        CurrentProp = prop;
        if (prop is null)
            return;

        // Beside the marker rather than below it, since the marker is hidden for the round.
        prop.Hidden().Transform.SetParent(Transform.Parent);
        (prop.Transform.Position, prop.Transform.Rotation) = (OriginalPos, Transform.Rotation);
        prop.SetActive(true);
    }

    public void RemoveProp()
    {
        CurrentProp.OrNull()?.Hidden().Owner.Destroy();
        CurrentProp = null;
    }

    /// <summary>Replaces the prop with a fresh copy.</summary>
    public void ResetProp()
    {
        if (CurrentProp is { } prop)
            PlaceProp(prop.Id);
    }

    public void Show()
    {
        Transform.Position = OriginalPos - new Vector2(0, MarkerDrop);
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    protected override void OnCreate() => (ClickIndex, OriginalPos) = (Counter++, Transform.Position);

    private sealed class Numbering
    {
        public int Next { get; set; } = FirstClickIndex;
    }
}
