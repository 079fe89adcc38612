using Tumblebones.Game.Core;

namespace Tumblebones.Game.Progression.Missions;

// What the bar shows, how it fills, and its info bubble. A fill takes one real second for the whole bar.
public sealed partial class MissionProgress
{
    private const int SeveralRewardsIcon = 4;
    private const float NoticeSeconds = 2;

    /// <summary>Long enough for a stage's end to be seen after the round's figures, as the bar fills the next stage.</summary>
    private const float StageDoneSeconds = 4;

    private static readonly Vector2 BonusIconPlace = new(-12.5f, -14.5f);
    private static readonly Vector2 BombIconPlace = new(3.3f, -5.9f);

    private Routine? _count;

    /// <summary>Keeps the pointer from the screen while the bar runs through stages.</summary>
    public required SceneElement BlockObj { get; init; }

    public required Image IconTask { get; init; }
    public required Image IconBonus { get; init; }
    public required Graphic Progress { get; init; }
    public required Label TaskTxt { get; init; }
    public required Label BonusTxt { get; init; }
    public required Label ProgressTxt { get; init; }

    /// <summary>One picture for each kind of reward, and then one that stands for several.</summary>
    public required IReadOnlyList<Sprite> BonusIcon { get; init; }

    /// <summary>One picture for each task type.</summary>
    public required IReadOnlyList<Sprite> TaskIcon { get; init; }

    /// <summary>The info bubble, which holds <see cref="TaskNoticeObj"/> and <see cref="TaskGiftObj"/>.</summary>
    public required SceneElement NoticeObj { get; init; }

    public required Label TaskNoticeObj { get; init; }

    /// <summary>Has one child for each kind of reward.</summary>
    public required SceneElement TaskGiftObj { get; init; }

    /// <summary>
    /// The bubble that says that a stage is passed, as its reward flies off. It lies over the bar beside the reward's medal,
    /// where the bar has just moved on to the next stage, and so leaves what lies under the bar in view.
    /// </summary>
    public required SceneElement StageDoneObj { get; init; }

    /// <summary>Draws the stored progress: at once the first time, and from then on by filling up to it.</summary>
    public void Init()
    {
        RecycleAllItemClone();
        HideNotice();
        (int drawnStage, int drawnAmount) = (CurrentIndexMission, CurrentAmountMission);
        (CurrentIndexMission, CurrentAmountMission) = (Save.MissionProgressIndex, Math.Max(0, Save.MissionProgressAmount));
        if (drawnStage == NotDrawn)
        {
            Draw();
        }
        else if (drawnStage < CurrentIndexMission)
        {
            OweStagesFrom(drawnStage);
            RunProgressMissionNextIndex(drawnAmount, CurrentAmountMission, drawnStage, CurrentIndexMission);
            BlockObj.SetActive(true);
        }
        else if (drawnAmount < CurrentAmountMission)
        {
            OweStagesFrom(drawnStage);
            RunProgressNextAmount(drawnAmount, CurrentAmountMission, CurrentIndexMission);
        }
    }

    public void PressedTaskIcon()
    {
        TaskNoticeObj.Text = Mission.TaskName;
        ShowNotice(IconTask, TaskNoticeObj);
    }

    /// <summary>Opens the box, if the stage has several rewards.</summary>
    public void PressGiftBoxIcon()
    {
        IReadOnlyList<BonusMission> rewards = Mission.DataMissions[CurrentIndexMission].BonusMissions;
        if (rewards.Count <= 1)
        {
            HideNoticeLater();
            return;
        }
        foreach ((int kind, Transform picture) in TaskGiftObj.Transform.Children.Index())
            picture.SetActive(rewards.Any(reward => (int)reward.ETypeBonusMissionProgress == kind));
        ShowNotice(IconBonus, TaskGiftObj);
    }

    public void HideNotice()
    {
        NoticeObj.SetActive(false);
        StageDoneObj.SetActive(false);
    }

    private void Draw()
    {
        DataMission stage = Mission.DataMissions[CurrentIndexMission];
        BlockObj.SetActive(false);
        (TaskTxt.Text, IconTask.Sprite) = (Mission.TaskName, TaskIcon[(int)Mission.ETypeTaskMissionProgress]);
        IconTask.SetNativeSize();
        ProgressTxt.Text = $"{CurrentAmountMission}/{stage.AmountTask}";
        Progress.FillAmount = (float)CurrentAmountMission / stage.AmountTask;
        SetInfoMission(stage);
        if (IsFinished)
            Hide();
    }

    private void SetInfoMission(DataMission stage)
    {
        BonusMission? only = stage.BonusMissions is [var reward] ? reward : null;
        eTypeBonusMissionProgress? kind = only?.ETypeBonusMissionProgress;
        IconBonus.Sprite = BonusIcon[(int?)kind ?? SeveralRewardsIcon];
        IconBonus.At(kind == eTypeBonusMissionProgress.Item3 ? BombIconPlace : BonusIconPlace).SetNativeSize();
        BonusTxt.Text = only is { IsCoins: true } ? $"{only.AmountBonus}" : $"x{only?.AmountBonus ?? 1}";
    }

    private void RunProgressMissionNextIndex(int currentAmount, int nextAmount, int currentIndex, int nextIndex)
    {
        DataMission stage = Mission.DataMissions[currentIndex];
        Fill(currentAmount, stage.AmountTask, stage).Then(() =>
        {
            AudioManager.Play(clips => clips.GetReward);
            CollectReward(stage);
            int reached = currentIndex + 1;
            SetInfoMission(Mission.DataMissions[reached]);
            BlockObj.SetActive(reached < nextIndex);
            if (reached < nextIndex)
                RunProgressMissionNextIndex(0, nextAmount, reached, nextIndex);
            else
                RunProgressNextAmount(0, nextAmount, reached);
        });
    }

    private void RunProgressNextAmount(int currentAmount, int nextAmount, int currentIndex)
    {
        DataMission stage = Mission.DataMissions[currentIndex];
        Fill(currentAmount, nextAmount, stage).Then(() =>
        {
            if (nextAmount < stage.AmountTask)
                return;
            CollectReward(stage);
            Hide();
        });
    }

    private Tween Fill(int from, int to, DataMission stage)
    {
        StopFilling();
        Progress.FillAmount = (float)from / stage.AmountTask;
        float end = MathF.Min((float)to / stage.AmountTask, 1);
        Tween fill = Progress.FillTo(end, end - Progress.FillAmount).Eased(Ease.Linear);
        _count = StartRoutine(RunProgressText(fill, from, to, stage.AmountTask));
        return fill;
    }

    private void StopFilling()
    {
        _count?.Stop();
        Progress.KillTweens();
    }

    /// <summary>Counts the figure up with the bar, to the whole amount nearest to what it has reached, and ends on the amount.</summary>
    private IEnumerable<Wait> RunProgressText(Tween fill, int from, int to, int amountTask)
    {
        do
        {
            yield return Wait.Frame;
            long reached = Math.Clamp((long)Math.Round(Progress.FillAmount * (double)amountTask), from, to);
            ProgressTxt.Text = $"{reached}/{amountTask}";
        }
        while (fill.IsRunning);
        ProgressTxt.Text = $"{to}/{amountTask}";
    }

    private void ShowNotice(SceneElement at, SceneElement content)
    {
        StageDoneObj.SetActive(false);
        NoticeObj.Transform.Position = at.Transform.Position;
        TaskNoticeObj.SetActive(content == TaskNoticeObj);
        TaskGiftObj.SetActive(content == TaskGiftObj);
        NoticeObj.SetActive(true);
        HideNoticeLater();
    }

    private void ShowStageDone()
    {
        NoticeObj.SetActive(false);
        StageDoneObj.SetActive(true);
        HideNoticeLater(StageDoneSeconds);
    }

    private void HideNoticeLater(float seconds = NoticeSeconds)
    {
        CancelDelayedCalls();
        After(seconds, HideNotice);
    }
}
