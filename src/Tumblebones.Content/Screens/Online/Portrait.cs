using Tumblebones.Game.Core;

namespace Tumblebones.Content.Screens.Online;

/// <summary>A doll's head and shoulders on a disc.</summary>
internal sealed class Portrait : Graphic
{
    /// <summary>The part of a skin's icon that the disc shows, in fractions of the icon.</summary>
    private static readonly Rect Bust = Rect.Around(new(0.51f, 0.72f), new(0.44f));

    private static readonly Color Ground = Color.Hex(0xFFE9A8);

    private (int Id, Sprite? Icon) _shown = (Items.NoneId, null);

    /// <summary>Asked for the skin's ID in every frame.</summary>
    public required Func<int> Skin { get; init; }

    protected override void OnLateFrame()
    {
        int id = Skin();
        if (id != _shown.Id)
            _shown = (id, App.Resources.Load<Sprite>(SHOP_TYPE.DOLL.IconPath(id)));
    }

    protected override void Draw(Painter painter)
    {
        Rect disc = Transform.Rect.Inflated(-Theme.OutlineWidth / 2);
        painter.FillOval(disc, Ground * Color);
        if (_shown.Icon is { } icon)
        {
            Vector2 size = disc.Size / Bust.Size;
            Vector2 corner = disc.Min - size * Bust.Min;
            painter.ClipOval(disc);
            painter.DrawSprite(icon, new Rect(corner, corner + size), Color);
            painter.Unclip();
        }
        painter.StrokeOval(disc, Theme.Ink, Theme.OutlineWidth);
    }
}
