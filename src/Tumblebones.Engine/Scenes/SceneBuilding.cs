namespace Tumblebones.Engine.Scenes;

/// <summary>Chains for writing an object tree so that the code looks like what it builds. Each returns its subject.</summary>
public static class SceneBuilding
{
    /// <summary>The element, or none once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? element) where T : SceneElement => element is { IsDestroyed: false } ? element : null;

    extension<T>(T element) where T : SceneElement
    {
        /// <summary>Keeps hold of a piece of the tree, for wiring.</summary>
        public T As(out T reference) => reference = element;

        public T Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        public T Tagged(string tag)
        {
            element.Owner.Tag = tag;
            return element;
        }

        /// <summary>Puts the object, and what is below it so far, on a physics layer.</summary>
        public T OnLayer(int layer)
        {
            element.Owner.SetLayerInTree(layer);
            return element;
        }

        public T Hidden()
        {
            element.SetActive(false);
            return element;
        }

        /// <summary>Adds components to the same object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components)
                element.Owner.Add(component);
            return element;
        }

        /// <summary>Adds children, which keep their local values. An absent one is skipped.</summary>
        public T Containing(params IEnumerable<SceneElement?> children)
        {
            foreach (SceneElement? child in children)
                child?.Transform.SetParent(element, keepWorldPose: false);
            return element;
        }

        /// <summary>Places it in its parent, measured from its anchors (the parent's centre unless they were set).</summary>
        public T At(float x, float y) => element.At(new Vector2(x, y));

        /// <inheritdoc cref="At{T}(T, float, float)"/>
        public T At(Vector2 position)
        {
            element.Transform.AnchoredPosition = position;
            return element;
        }

        /// <summary>Places its centre at a distance from an <see cref="Anchor"/> of the parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            element.Transform.AnchorMin = element.Transform.AnchorMax = anchor;
            return element.At(x, y);
        }

        /// <summary>Like <c>At</c>, but places its own same corner or edge, so that x and y read as margins.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Transform.Pivot = anchor;
            return element.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            element.Transform.SizeDelta = new(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Fills the parent, less the margins.</summary>
        public T Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            Transform transform = element.Transform;
            (transform.AnchorMin, transform.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            (transform.OffsetMin, transform.OffsetMax) = (new(left, bottom), new(-right, -top));
            return element;
        }

        /// <summary>A strip across the parent's whole width, along its top, centre or bottom.</summary>
        public T Across(Vector2 edge, float height, float y = 0, float margin = 0)
        {
            element.Pinned(edge, 0, y).Sized(-2 * margin, height);
            (element.Transform.AnchorMin, element.Transform.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Transform.LocalRotation = degrees;
            return element;
        }

        public T Scaled(float x, float y)
        {
            element.Transform.LocalScale = new(x, y);
            return element;
        }

        public T Scaled(float factor) => element.Scaled(factor, factor);
    }
}
