using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Editor.Listing;

/// <summary>One row of the list of custom levels.</summary>
public sealed class CustomLevelScrollElement : Component
{
    /// <summary>A small file can unpack into a vast picture, and every row keeps its own.</summary>
    private const int MaxPicturePixels = 2000 * 1500;

    /// <summary>The level's picture. What it shows at first stays when the level has none that can be read.</summary>
    public required Image IconLevel { get; init; }

    public required Label NameLevelTxt { get; init; }

    public required AnimatedButton EditButton { get; init; }

    public required AnimatedButton DeleteButton { get; init; }

    public required AnimatedButton PlayButton { get; init; }

    /// <summary>The row's background, which plays the level too.</summary>
    public required AnimatedButton BgButton { get; init; }

    public CustomLevel? Level { get; private set; }

    /// <summary>After its level and its file are gone, and before the row is.</summary>
    public event Action? Deleted;

    public void Init(CustomLevel level)
    {
        Level = level;
        NameLevelTxt.Text = level.Name;
        if (level.Image is not null && Picture.Decode(level.Image, MaxPicturePixels) is { } picture)
            IconLevel.Sprite = Sprite.FromPicture(picture);
    }

    protected override void OnCreate()
    {
        EditButton.OnClick += Edit;
        DeleteButton.OnClick += Delete;
        PlayButton.OnClick += Play;
        BgButton.OnClick += Play;
    }

    private void Edit()
    {
        if (Level is null)
            return;
        PlayerPersistentData.Instance.CustomLevel = Level;
        LoadUIAsync.Instance.LoadMapEditor(Level.Name);
    }

    private void Play()
    {
        PlayerPersistentData.Instance.CustomLevel = Level;
        LoadUIAsync.Instance.LoadGameplay();
    }

    private void Delete()
    {
        if (Level is null)
            return;
        if (!CustomLevelsManager.DeleteLevel(Level))
        {
            NoticePanel.Instance.Show(GameFlowData.Instance.SelectedLangpack["LevelNotDeleted"]);
            return;
        }

        PlayerPersistentData.Instance.CustomLevels.Remove(Level);
        Owner.Destroy();
        Deleted?.Invoke();
    }
}
