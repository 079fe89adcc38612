/*
 * Turns single buzzes and timed patterns into rumble on the controllers that Connect has opened. A
 * pattern is only stored by Vibrate; Advance then has to be called each frame to play its steps as
 * they fall due. A single buzz drops the pattern, so the two never compete.
 */
using SDL;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Devices;

/// <summary>Vibrates by rumbling every connected game controller; with none it does nothing.</summary>
internal sealed unsafe class ControllerRumble : IVibrator
{
    private const ushort Strength = ushort.MaxValue / 4 * 3;

    private readonly List<SDL_JoystickID> _controllers = [];
    private long[] _pattern = [];
    /// <summary>
    /// The step to go on from after the last; a negative one ends the pattern, as Advance then
    /// returns early.
    /// </summary>
    private int _repeatFrom;
    private int _nextStep;
    private long _nextStepAt;

    /// <summary>Starts looking for controllers. Those already plugged in are announced by events like any other.</summary>
    public ControllerRumble() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Connect(SDL_JoystickID controller)
    {
        if (SDL_OpenGamepad(controller) is not null)
            _controllers.Add(controller);
    }

    public void Disconnect(SDL_JoystickID controller)
    {
        // Closes only what Connect managed to open.
        if (_controllers.Remove(controller))
            SDL_CloseGamepad(SDL_GetGamepadFromID(controller));
    }

    public void Vibrate(long milliseconds)
    {
        _pattern = [];
        Rumble(milliseconds);
    }

    public void Vibrate(IReadOnlyList<long> pattern, int repeat)
    {
        (_pattern, _repeatFrom, _nextStep, _nextStepAt) = ([.. pattern], repeat, 0, 0);
        // Plays the first step at once, since its due time is 0.
        Advance();
    }

    public void Cancel() => Vibrate(0);

    /// <summary>Moves a running pattern on; called once a frame.</summary>
    public void Advance()
    {
        long now = (long)SDL_GetTicks();
        if (_nextStep < 0 || _nextStep >= _pattern.Length || now < _nextStepAt)
            return;

        long length = _pattern[_nextStep];
        // Even steps are pauses and odd ones buzz: 0, 200, 100 buzzes at once for 200 ms, then
        // rests for 100.
        Rumble(int.IsOddInteger(_nextStep) ? length : 0);
        // Counted from now, so a late frame delays later steps instead of skipping them.
        _nextStepAt = now + length;
        _nextStep = _nextStep + 1 < _pattern.Length ? _nextStep + 1 : _repeatFrom;
    }

    private void Rumble(long milliseconds)
    {
        ushort strength = milliseconds > 0 ? Strength : ushort.MinValue;
        foreach (SDL_JoystickID controller in _controllers)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(controller), strength, strength, uint.CreateSaturating(milliseconds));
    }
}
