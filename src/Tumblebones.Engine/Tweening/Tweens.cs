namespace Tumblebones.Engine.Tweening;

/// <summary>Starts tweens: <c>panel.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Then(Opened)</c>.</summary>
public static class Tweens
{
    extension(SceneElement target)
    {
        /// <summary>Changes any number, for as long as the target exists.</summary>
        public Tween TweenTo(Func<float> get, Action<float> set, float to, float seconds) =>
            Start(target, seconds, () =>
            {
                float from = get();
                return share => set(float.Lerp(from, to, share));
            });

        /// <summary>Changes any point, for as long as the target exists.</summary>
        public Tween TweenTo(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            Start(target, seconds, () =>
            {
                Vector2 from = get();
                return share => set(Vector2.Lerp(from, to, share));
            });

        /// <summary>Moves to an anchored position, which for a world object is its local position.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            target.TweenTo(() => target.Transform.AnchoredPosition, value => target.At(value), position, seconds);

        public Tween MoveXTo(float x, float seconds) =>
            target.TweenTo(() => target.Transform.AnchoredPosition.X,
                value => target.At(value, target.Transform.AnchoredPosition.Y), x, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            target.TweenTo(() => target.Transform.AnchoredPosition.Y,
                value => target.At(target.Transform.AnchoredPosition.X, value), y, seconds);

        public Tween ScaleTo(float scale, float seconds) =>
            target.TweenTo(() => target.Transform.LocalScale, value => target.Transform.LocalScale = value, new(scale), seconds);

        /// <summary>Turns to a local angle, the long way if need be.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            target.TweenTo(() => target.Transform.LocalRotation, value => target.Rotated(value), degrees, seconds);

        /// <summary>Stops every tween of the object where it is.</summary>
        public void KillTweens() => Application.Current.Tweens.Kill(target.Owner);
    }

    private static Tween Start(SceneElement target, float seconds, Func<Action<float>> begin) =>
        Application.Current.Tweens.Start(new Tween(target.Owner, seconds, begin));
}
