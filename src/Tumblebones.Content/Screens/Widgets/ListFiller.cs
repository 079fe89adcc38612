namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Centres a card in the room that a short list leaves in this object's rectangle, if it fits there.</summary>
internal sealed class ListFiller : Component
{
    /// <summary>Hangs from the top, and is as high as its rows.</summary>
    public required Transform List { get; init; }

    public required SceneElement Card { get; init; }

    /// <summary>Whether the card stays away from a list without rows, which is then still loading.</summary>
    public bool WaitsForRows { get; init; }

    protected override void OnLateFrame()
    {
        float taken = List.Size.Y;
        bool isLoading = WaitsForRows && List.Children.Count == 0;
        Card.At(0, -taken / 2).SetActive(!isLoading && taken + Card.Transform.Size.Y <= Transform.Size.Y);
    }
}
