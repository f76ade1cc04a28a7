using CaseWorkshop.Desktop;
using CaseWorkshop.Playtest;
using SDL;

namespace CaseWorkshop.Tests;

public class ToolRestTests
{
    /// <summary>
    /// A tool follows the mouse while its button is held, and glides back to where it lay once the button comes up, the
    /// pointer leaves the window or another window takes the focus; taken up while on its way, it follows again.
    /// </summary>
    [Fact]
    public void AToolLetGoOfGoesBackToWhereItLay() => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player { Maker = Maker.Spray };
        var step = player.PlayTo<StepGlue>();
        player.Wait(1);
        var gun = Stage.All<SkinnedTool>().Single().Owner;
        var rest = gun.LocalPosition;
        var camera = GameSceneManager.Instance.MainCamera;
        var onCase = camera.ToScreen(PhoneManager.Instance.Phone_Glue!.ToWorld(new(0.1f, 0.2f, CaseMesh.FaceZ))).XY();
        var window = new WindowInput();
        var area = Letterbox.Fit(Screen.Size, (int)Screen.Width, (int)Screen.Height);

        foreach (var (way, letGo) in new (string, Action)[]
        {
            ("the button comes up", () => Post(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, onCase)),
            ("the pointer leaves the window", () => Post(SDL_EventType.SDL_EVENT_MOUSE_MOTION, new(-40, 600))),
            ("the window loses the focus", window.LetGo),
        })
        {
            Post(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, onCase - new Vector2(60, 0));
            player.Wait(0.2f);
            Post(SDL_EventType.SDL_EVENT_MOUSE_MOTION, onCase);
            player.Wait(0.2f);
            Assert.True(Vector3.Distance(gun.LocalPosition, rest) > 0.1f, $"The gun is in hand before {way}.");

            letGo();
            player.Wait(GameMoveTool.ReturnSeconds / 3);
            Assert.False(Pointer.Held, way);
            Assert.True(Vector3.Distance(gun.LocalPosition, rest) > 0.01f, $"It glides back once {way}, rather than jumping.");
            player.Wait(GameMoveTool.ReturnSeconds);
            Assert.True(Vector3.Distance(gun.LocalPosition, rest) < 0.001f, $"It is back where it lay once {way}.");
        }

        // Taken up again on its way back, it stays in hand.
        player.HoldAt(onCase, 0.3f);
        player.Wait(GameMoveTool.ReturnSeconds / 3);
        Post(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, onCase + new Vector2(0, 80));
        player.Wait(GameMoveTool.ReturnSeconds * 2);
        Assert.True(Vector3.Distance(gun.LocalPosition, rest) > 0.1f, "It follows the hand that took it up again.");
        window.LetGo();
        player.Wait(GameMoveTool.ReturnSeconds * 2);
        Assert.True(Vector3.Distance(gun.LocalPosition, rest) < 0.001f);

        void Post(SDL_EventType type, Vector2 pixel)
        {
            // The window's own coordinates run down from its top.
            var at = new Vector2(pixel.X, Screen.Height - pixel.Y);
            var happening = new SDL_Event { type = (uint)type };
            if (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
            {
                (happening.motion.x, happening.motion.y) = (at.X, at.Y);
            }
            else
            {
                (happening.button.button, happening.button.down, happening.button.x, happening.button.y) =
                    ((byte)SDLButton.SDL_BUTTON_LEFT, type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, at.X, at.Y);
            }

            window.Post(happening, area, density: 1);
        }
    });
}
