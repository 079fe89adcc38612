/*
 * Turns a click within an achievement row into a claim pop-up loaded with that row, which is found
 * among the clicked object's parents.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Front.Prizes;

namespace Tumblebones.Game.Progression.Achievements;

/// <summary>The achievement list's pointer handler: a click on a row's button offers its reward.</summary>
public sealed class Achievement_GridItemEvent : GridItemEvent
{
    /// <summary>
    /// Searched for on each read, and found even while the list is inactive.
    /// </summary>
    public static Achievement_GridItemEvent? Instance =>
        Application.Current.Scenes.Find<Achievement_GridItemEvent>(includeInactive: true);

    public required ClaimPopUp_DataLoad ClaimPopUp { get; init; }

    protected override bool ClickAction(PointerEvent pointer, SceneObject clicked)
    {
        if (clicked.GetInParents<Recycled_AchievementItem>() is { } row)
        {
            AudioManager.Play(clips => clips.GetReward);
            ClaimPopUp.Open();
            ClaimPopUp.AchievementLoad(row);
        }
        // A click outside a row opens nothing, but gives the same result.
        return true;
    }

    protected override void DownAction() => Holding?.Scaled(PopDownScale);

    protected override void UpAction() => Holding?.Scaled(1);
}
