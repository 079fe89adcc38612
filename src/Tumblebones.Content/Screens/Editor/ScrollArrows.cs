using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>Shows, at each end of a sideways list, an arrow while there is more that way, which turns a page.</summary>
internal sealed class ScrollArrows : Component
{
    /// <summary>The share of the visible width that one click turns.</summary>
    private const float Page = 0.8f;

    public required ScrollArea Area { get; init; }
    public required AnimatedButton Back { get; init; }
    public required AnimatedButton Onward { get; init; }

    protected override void OnCreate()
    {
        Back.OnClick += () => Turn(-1);
        Onward.OnClick += () => Turn(1);
    }

    protected override void OnLateFrame()
    {
        Back.SetActive(Area.Offset > 1);
        Onward.SetActive(Area.Offset < Area.MaxOffset - 1);
    }

    private void Turn(int way) => Area.Offset += way * Page * Area.Transform.Size.X;
}
