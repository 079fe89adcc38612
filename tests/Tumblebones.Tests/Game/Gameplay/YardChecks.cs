using Tumblebones.Game.Gameplay.Effects;

namespace Tumblebones.Tests.Game.Gameplay;

/// <summary>What the tests of hazards and kits look at.</summary>
internal static class YardChecks
{
    extension(HazardYard yard)
    {
        public List<T> All<T>() where T : class => yard.App.Scenes.FindAll<T>();

        public int CountEffects(string name) =>
            GameParticlesManager.Instance.InstantiatedParticles.Count(effect => effect.Name == name);

        /// <summary>The velocity of the doll's centre of mass.</summary>
        public Vector2 DollVelocity =>
            yard.Doll.Parts.Values.Aggregate(Vector2.Zero, (sum, part) => sum + part.Body.Velocity * part.Body.Mass)
            / yard.Doll.Parts.Values.Sum(part => part.Body.Mass);

        /// <summary>A small weightless ball.</summary>
        public Body Pebble(Vector2 position, Vector2 velocity = default) =>
            yard.Spawn(new Body { Velocity = velocity, UsesGravity = false }.With(new CircleCollider()).At(position));
    }
}
