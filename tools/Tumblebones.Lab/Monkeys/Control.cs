namespace Tumblebones.Lab.Monkeys;

/// <summary>Something that listens to the pointer, and a screen point at which a press reaches it.</summary>
/// <param name="Path">The names of the object and of those above it.</param>
public sealed record Control(string Path, Vector2 Point)
{
    /// <summary>Where a control is tried, as shares of its size: a backdrop is mostly covered in the middle.</summary>
    private static readonly Vector2[] Probes =
        [new(0.5f), new(0.05f, 0.5f), new(0.95f, 0.5f), new(0.5f, 0.05f), new(0.5f, 0.95f)];

    /// <summary>The controls that are on the screen and uncovered, in the interface and in the world.</summary>
    public static List<Control> InReach(Application app)
    {
        app.MakeCurrent();
        var screen = new Rect(Vector2.Zero, app.Screen.Size);
        List<Control> controls = [];
        foreach (Graphic graphic in app.Scenes.FindAll<Graphic>().Where(graphic => graphic.CatchesPointer && Listens(graphic)))
        {
            Rect area = graphic.Transform.WorldRect;
            Probe(graphic.Owner, Probes.Select(share => area.Min + area.Size * share));
        }
        if (Camera.Main is { } camera)
        {
            foreach (Collider collider in app.Scenes.FindAll<Collider>().Where(Listens))
                Probe(collider.Owner, [camera.WorldToScreen(collider.Bounds.Center)]);
        }
        return controls;

        void Probe(SceneObject target, IEnumerable<Vector2> points) =>
            controls.AddRange(points.Where(point => screen.Contains(point) && app.Input.ObjectAt(point) == target)
                .Take(1).Select(point => new Control(target.ToString(), point)));
    }

    public bool IsNamed(string name) => Path.EndsWith($"/{name}", StringComparison.OrdinalIgnoreCase);

    public override string ToString() => $"{Path} at {Point:0}";

    private static bool Listens(Component part) =>
        part.GetInParents<IPointerDownHandler>() is not null
        || part.GetInParents<IPointerClickHandler>() is not null
        || part.GetInParents<IDragHandler>() is not null;
}
