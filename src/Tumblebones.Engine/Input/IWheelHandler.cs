namespace Tumblebones.Engine.Input;

/// <summary>A component that takes the mouse wheel over its object.</summary>
public interface IWheelHandler
{
    /// <summary>The wheel was turned over the object; away from the player is positive.</summary>
    void OnWheel(float notches);
}
