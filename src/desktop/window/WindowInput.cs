using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace CaseWorkshop.Desktop;

/// <summary>Passes mouse and keyboard events on to the <see cref="InputQueue"/>, every one and in order.</summary>
public sealed class WindowInput
{
    private const float TiltDegreesPerPixel = 0.45f;

    /// <summary>Where on the screen the right button went down, while it is held.</summary>
    private float? tiltOrigin;

    /// <summary>Where the left button is held, on the screen, while it is.</summary>
    private Vector2? holding;

    /// <param name="density">Pixels for each unit of the window's coordinates.</param>
    public void Post(in SDL_Event happening, Letterbox area, float density)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when holding is not null && !IsInside(happening.motion.x, happening.motion.y):
                Move(OnScreen(happening.motion.x, happening.motion.y));
                LetGo();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Move(OnScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                LetGo();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happening.button, OnScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(happening.wheel.y != 0 ? happening.wheel.y : -happening.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Strike(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(happening.text.GetText() ?? "");
                break;
        }

        Vector2 OnScreen(float x, float y) => area.ToScreen(new Vector2(x, y) * density, Screen.Size);

        // The window is the letterbox with equal margins round it.
        bool IsInside(float x, float y) =>
            Rect.Between(Vector2.Zero, new(2 * area.X + area.Width, 2 * area.Y + area.Height)).Contains(new Vector2(x, y) * density);
    }

    /// <summary>
    /// Ends a press that the window will hear no more of: the pointer has left it, or another window has taken the
    /// focus, so that a tool in hand is let go of rather than held until the button next comes up.
    /// </summary>
    public void LetGo()
    {
        if (holding is { } position)
        {
            InputQueue.Release(position);
            holding = null;
        }
    }

    private static void Strike(in SDL_KeyboardEvent stroke)
    {
        // A held Escape must not close one screen after another and then the game.
        if (KeyOf(stroke) is not { } key || (stroke.repeat && key == Key.Back))
        {
            return;
        }

        if (stroke.down)
        {
            InputQueue.KeyDown(key);
        }

        // The shortcut's modifier may be let go first, so its release is not waited for.
        if (!stroke.down || key == Key.Paste)
        {
            InputQueue.KeyUp(key);
        }
    }

    private static Key? KeyOf(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDLK_ESCAPE => Key.Back,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_V when (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void Move(Vector2 position)
    {
        InputQueue.Move(position);
        holding = holding is null ? null : position;
        if (tiltOrigin is { } origin)
        {
            InputQueue.Lean((position.X - origin) * TiltDegreesPerPixel);
        }
    }

    private void Click(in SDL_MouseButtonEvent click, Vector2 position)
    {
        switch (click.Button, (bool)click.down)
        {
            case (SDLButton.SDL_BUTTON_LEFT, true) when UiPointer.Takes(position):
                InputQueue.Press(position);
                holding = position;
                break;
            case (SDLButton.SDL_BUTTON_LEFT, false) when holding is not null:
                InputQueue.Release(position);
                holding = null;
                break;
            case (SDLButton.SDL_BUTTON_RIGHT, var down):
                tiltOrigin = down ? position.X : null;
                InputQueue.Lean(down ? 0 : null);
                break;
        }
    }
}
