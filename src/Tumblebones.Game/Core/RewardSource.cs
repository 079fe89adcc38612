namespace Tumblebones.Game.Core;

/// <summary>Where an owed reward comes from, which decides how it is shown when it is paid late.</summary>
public enum RewardSource
{
    /// <summary>A round's coins, booked when it ends and paid when its figures have counted up.</summary>
    Round,

    /// <summary>A round's part in the mission, added when the end screen shows the bar.</summary>
    RoundProgress,

    /// <summary>A mission stage that has been passed, paid when its icon lands.</summary>
    MissionStage,

    /// <summary>A spin of the lucky wheel, owed from its draw.</summary>
    Wheel,

    /// <summary>The online-time bonus, owed from the moment its pop-up opens.</summary>
    OnlineBonus,

    /// <summary>A rewarded ad, owed from the ad service's word that it was watched.</summary>
    Ad,

    /// <summary>A day of the login calendar.</summary>
    Login,

    Achievement,
    DailyDeal,

    /// <summary>What a purchase gives, in the frame that takes its coins.</summary>
    Purchase,

    /// <summary>A level won by a level challenge.</summary>
    Challenge,

    /// <summary>A prize of the tutorial.</summary>
    Tutorial,

    /// <summary>The coins and cups of a match.</summary>
    Match,
}
