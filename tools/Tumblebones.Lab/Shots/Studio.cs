using Tumblebones.Engine.Hosting;

namespace Tumblebones.Lab.Shots;

/// <summary>Where pictures are taken: the screen size and language that were asked for, and the folder they go to.</summary>
internal sealed class Studio(string folder, Vector2 screenSize, string language)
{
    /// <summary>Options for a fresh install on the studio's screen.</summary>
    public HeadlessOptions NewOptions() => new()
    {
        ScreenSize = screenSize,
        Platform = new PlatformServices { Device = new DeviceInfo { Language = language } },
    };

    public void Save(string name, HeadlessHost game) => Save(name, game.Screenshot());

    public void Save(string name, Picture picture)
    {
        string path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine(path);
    }

    /// <summary>Saves pictures of one size side by side, in rows from the top.</summary>
    public void SaveSheet(string name, IReadOnlyList<Picture> pictures, int columns)
    {
        const float Gap = 4;
        Vector2 pitch = pictures[0].Size + new Vector2(Gap);
        Vector2 size = pitch * new Vector2(columns, MathF.Ceiling((float)pictures.Count / columns)) - new Vector2(Gap);
        Save(name, Picture.Draw((int)size.X, (int)size.Y, painter =>
        {
            painter.FillRect(new Rect(Vector2.Zero, size), Color.White);
            foreach ((int index, Picture picture) in pictures.Index())
            {
                var corner = new Vector2(index % columns * pitch.X, size.Y + Gap - (index / columns + 1) * pitch.Y);
                painter.DrawSprite(Sprite.FromPicture(picture), new Rect(corner, corner + picture.Size), Color.White);
            }
        }));
    }
}
