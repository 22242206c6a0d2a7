/*
 * Drains SDL's queue once per Pump and posts what the engine understands to its input. Translate
 * maps each native event to an engine event or to null, which is dropped, and Deliver decides
 * whether the engine or a debug break gets it. Stick positions and the canvas size are remembered
 * between events, because single events carry just a part of them.
 */
using SDL;
using static SDL.SDL3;

namespace Lacrosse.Desktop;

/// <summary>Turns the window system's events into the engine's, every one of them and in their order.</summary>
internal sealed unsafe class EventPump
{
    private readonly GameWindow _window;
    /// <summary>
    /// Left and right stick, indexed by PadStick. Connected pads share these, as the pad's id is
    /// not looked at.
    /// </summary>
    private readonly Vector2[] _sticks = new Vector2[2];
    /// <summary>
    /// Starts at the design size, so the first Pump posts a ResizeEvent just when the window's
    /// canvas differs from it.
    /// </summary>
    private Vector2 _canvasSize = Canvas.DesignSize;

    public EventPump(GameWindow window)
    {
        _window = window;

        // A machine without gamepad support still plays by keyboard.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public bool Pump(Engine engine)
    {
        SDL_Event native;
        while (SDL_PollEvent(&native))
        {
            if (native.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                // Leaves at once: events still queued are not delivered, and the resize check is
                // skipped.
                return false;
            }

            if (native.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED)
            {
                // SDL reports buttons and sticks just for opened gamepads. Pads already connected
                // at the start are announced by this event as well.
                SDL_OpenGamepad(native.gdevice.which);
            }
            else if (native.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED)
            {
                // Its buttons have been reported released and its sticks centred by now.
                SDL_CloseGamepad(SDL_GetGamepadFromID(native.gdevice.which));
            }
            else if (Translate(native) is { } input)
            {
                Deliver(engine, input);
            }
        }

        // The size is compared after the queue is empty, so several changes within one Pump give a
        // single ResizeEvent, behind the other input.
        if (_window.Size.CanvasSize is var size && size != _canvasSize)
        {
            _canvasSize = size;
            engine.Input.Post(new ResizeEvent(size));
        }

        return true;
    }

    /// <summary>In a debug break the engine stands still, so the key that ends the break is the window's to notice.</summary>
    private static void Deliver(Engine engine, InputEvent input)
    {
        if (engine.DebugBreakRequested && input is (KeyEvent(Key.F1, true) or PadButtonEvent(_, true)))
        {
            // The press that ends the break is used up here and not posted. A second one in the
            // same Pump finds the flag cleared and goes to the engine.
            engine.DebugBreakRequested = false;
        }
        else
        {
            engine.Input.Post(input);
        }
    }

    /// <summary>
    /// Held keys repeat as further downs. Mouse buttons other than the left give null. Scrolling
    /// right counts as scrolling down: x 1 with y 0 gives -1. A cancelled touch ends as Up, so it
    /// does not stay pressed.
    /// </summary>
    private InputEvent? Translate(SDL_Event native) => native.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP =>
            KeyMap.KeyOf(native.key.scancode) is { } key ? new KeyEvent(key, native.key.down) : null,
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new TextEvent(native.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => Mouse(PointerPhase.Move, native.motion.x, native.motion.y),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when native.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Mouse(native.button.down ? PointerPhase.Down : PointerPhase.Up, native.button.x, native.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelEvent(native.wheel.y - native.wheel.x),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(PointerPhase.Down, native.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(PointerPhase.Move, native.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(PointerPhase.Up, native.tfinger),
        SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP =>
            KeyMap.ButtonOf(native.gbutton.Button) is { } button ? new PadButtonEvent(button, native.gbutton.down) : null,
        SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION => Stick(native.gaxis.Axis, (float)native.gaxis.value / short.MaxValue),
        _ => null,
    };

    private PointerEvent Mouse(PointerPhase phase, float x, float y) => new(phase, new Vector2(x, y) * _window.PointerScale);

    /// <summary>
    /// SDL gives touches as fractions of the window, so 0.5 across a canvas 1000 wide is 500. The
    /// remainder runs from 0 to int.MaxValue - 1, and adding 1 keeps the id positive without
    /// overflow.
    /// </summary>
    private PointerEvent Finger(PointerPhase phase, SDL_TouchFingerEvent finger) =>
        new(phase, new Vector2(finger.x, finger.y) * _canvasSize, Id: 1 + (int)((ulong)finger.fingerID % int.MaxValue));

    /// <summary>
    /// SDL's vertical axis grows downwards and is negated to grow upwards. Triggers are axes too,
    /// and give null.
    /// </summary>
    private PadStickEvent? Stick(SDL_GamepadAxis axis, float value) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => Stick(PadStick.Left, Axis.Horizontal, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => Stick(PadStick.Left, Axis.Vertical, -value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => Stick(PadStick.Right, Axis.Horizontal, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => Stick(PadStick.Right, Axis.Vertical, -value),
        _ => null,
    };

    /// <summary>
    /// SDL reports one axis at a time, so the other comes from memory: 0.5 across, then 0.25 up,
    /// posts (0.5, 0) and then (0.5, 0.25) from a centred stick.
    /// </summary>
    private PadStickEvent Stick(PadStick stick, Axis axis, float value)
    {
        _sticks[(int)stick][(int)axis] = value;
        return new PadStickEvent(stick, _sticks[(int)stick]);
    }
}
