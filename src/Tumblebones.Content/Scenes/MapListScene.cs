using Tumblebones.Content.EditorItems.Older;
using Tumblebones.Content.Screens.Editor.Older;

namespace Tumblebones.Content.Scenes;

/// <summary>The older editor's list of maps. Nothing in the menu leads to it.</summary>
internal static class MapListScene
{
    public static IEnumerable<SceneElement> Build() =>
        [new Camera().At(0, 100), BlankLevel.Scenery(), Placeables.Store(), new Canvas().Containing(MapListScreen.Build())];
}
