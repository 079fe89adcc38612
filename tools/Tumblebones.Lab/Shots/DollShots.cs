/*
 * Draws sheets of dolls straight from the skin templates and the pose table, with no scene entered
 * and no game time run. Take walks the indices of both tables, so a skin or pose added there turns
 * up in its sheet by itself. Portrait poses and paints one doll for each index.
 */
using Tumblebones.Content.Dolls;
using Tumblebones.Content.Screens;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Lab.Shots;

/// <summary>Every skin by day, and the poses on foot by night.</summary>
internal sealed class DollShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var host = new HeadlessHost(options: studio.NewOptions());
        studio.SaveSheet("skins", [.. Skins.Templates.Select((_, id) => Portrait(id, 0, Color.Hex(0x9BD6FA)))], columns: 5);

        int poses = PoseTable.Sets[DollAnima.NoVehicle].Length;
        studio.SaveSheet(
            "poses-on-foot", [.. Enumerable.Range(0, poses).Select(pose => Portrait(0, pose, Theme.Night))], columns: 3);
    }

    private static Picture Portrait(int skin, int pose, Color background) => Picture.Draw(330, 390, painter =>
    {
        var whole = Rect.FromCorner(0, 0, 330, 390);
        painter.FillRect(whole, background);
        painter.FillRect(Rect.FromCorner(0, 0, 330, 15), Theme.SoftInk);
        Doll doll = Skins.Posed(skin, DollAnima.NoVehicle, pose);
        // The view of 11 by 13 units fills 330 by 390 pixels, 30 to the unit, so nothing is
        // stretched. Its lowest half unit covers the 15 pixels of the strip, which puts height
        // zero on the strip's edge.
        painter.DrawSprite(Sprite.Of(doll, Rect.FromCorner(-5.5f, -0.5f, 11, 13)), whole, Color.White);
    });
}
