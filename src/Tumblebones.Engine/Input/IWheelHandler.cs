namespace Tumblebones.Engine.Input;

public interface IWheelHandler
{
    /// <summary>The wheel was turned over the object; away from the player is positive.</summary>
    void OnWheel(float notches);
}
