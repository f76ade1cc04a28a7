namespace CaseWorkshop.Tournament;

/// <summary>How a screen asks the service for something that only it will show.</summary>
public static class ScreenRequests
{
    /// <summary>
    /// An error opens the server-error dialogue. Once the screen has closed, reply and error alike are dropped, so that
    /// neither lands in the middle of a game.
    /// </summary>
    public static void Ask<T>(this Component screen, Func<Action<T>, Action<int, string>, Task> request, Action<T> received)
    {
        _ = request(reply => IfOpen(() => received(reply)), (code, message) => IfOpen(() => Complain(code, message)));

        void IfOpen(Action action)
        {
            if (screen.IsRunning)
            {
                action();
            }
        }
    }

    private static void Complain(int code, string message) => UIPanelController.Instance.ErrorFromServerRcvd(code, message);
}
