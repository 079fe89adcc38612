namespace Tumblebones.Game.Services.Promotions;

/// <summary>The corners that the cross-promotion button can sit in.</summary>
public enum CrossPromotionPosition
{
    TopLeft,
    BottomLeft,
    TopRight,
    BottomRight,
}
