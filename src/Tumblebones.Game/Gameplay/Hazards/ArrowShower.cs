using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A trap that fires pairs of arrows along its up axis once a body part has entered its trigger.</summary>
public sealed class ArrowShower : Component
{
    private const int ArrowsInVolley = 2;

    private readonly List<Arrow> _arrows = [];

    public required Template<Arrow> ArrowTemplate { get; init; }

    /// <summary>The number of volleys.</summary>
    public required int ArrowCount { get; init; }

    /// <summary>The seconds between two volleys.</summary>
    public required float DelayShoot { get; init; }

    /// <summary>Half the width of the strip that the arrows start from.</summary>
    public required float ShootRange { get; init; }

    public bool CanAttack { get; private set; } = true;

    public IEnumerable<Wait> Shoot(float delay)
    {
        for (int volley = 0; volley < ArrowCount; volley++)
        {
            for (int i = 0; i < ArrowsInVolley; i++)
            {
                Vector2 start = Transform.Position + Transform.Right * App.Random.Range(-ShootRange, ShootRange);
                Arrow arrow = ArrowTemplate.Instantiate(start, Transform.Up.Angle(), this);
                arrow.Shoot();
                _arrows.Add(arrow);
            }
            yield return Wait.Seconds(delay);
        }
    }

    /// <summary>Arms it again and clears away the arrows that it has fired.</summary>
    public void AllowShoot()
    {
        CanAttack = true;
        foreach (Arrow arrow in _arrows.Where(arrow => !arrow.IsDestroyed))
            App.Pool.Recycle(arrow);
        _arrows.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanAttack || other.Get<DollPart>() is null)
            return;
        CanAttack = false;
        StartRoutine(Shoot(DelayShoot));
    }
}
