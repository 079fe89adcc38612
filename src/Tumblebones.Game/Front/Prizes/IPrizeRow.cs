namespace Tumblebones.Game.Front.Prizes;

/// <summary>A row of a list whose prize is claimed in the reward pop-up.</summary>
public interface IPrizeRow
{
    /// <summary>In coins.</summary>
    int Prize { get; }

    /// <summary>Pays the prize and shows the row as claimed.</summary>
    void TakePrize();
}
