namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Centres a card in the room that a short list leaves in this object's rectangle, if it fits there.</summary>
internal sealed class ListFiller : Component
{
    /// <summary>Hangs from the top, and is as high as its rows.</summary>
    public required Transform List { get; init; }

    public required SceneElement Card { get; init; }

    /// <summary>
    /// What shows once the list has loaded, such as the player's own row below a ranking: until then the card stays away, so
    /// that it never stands in for rows still to come. None for a list that is whole from the start.
    /// </summary>
    public SceneElement? Loaded { get; init; }

    protected override void OnLateFrame()
    {
        float taken = List.Size.Y;
        bool isLoading = Loaded is { IsActive: false };
        Card.At(0, -taken / 2).SetActive(!isLoading && taken + Card.Transform.Size.Y <= Transform.Size.Y);
    }
}
