namespace Tumblebones.Content.Screens.Online;

/// <summary>Centres a card in the room that a short list leaves in this object's rectangle, if it fits there.</summary>
internal sealed class ListFiller : Component
{
    /// <summary>Hangs from the top, and is as high as its rows.</summary>
    public required Transform List { get; init; }

    public required SceneElement Card { get; init; }

    protected override void OnLateFrame()
    {
        float taken = List.Size.Y;
        Card.At(0, -taken / 2).SetActive(List.Children.Count > 0 && taken + Card.Transform.Size.Y <= Transform.Size.Y);
    }
}
