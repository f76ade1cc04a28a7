using CaseWorkshop.Playtest;
using CaseWorkshop.Tournament;
using CaseWorkshop.TournamentService;

namespace CaseWorkshop.Tests;

/// <summary>Talks to a tournament service from inside a <see cref="Sandbox"/>, through the frame loop.</summary>
public static class Online
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Starts the local service, sets the client up for it and logs in.</summary>
    public static LocalService Begin()
    {
        var service = LocalTournaments.Start();
        SetUp();
        LogIn();
        return service;
    }

    /// <summary>Sets the client up from the current settings, with every log line switched on.</summary>
    public static void SetUp()
    {
        Stage.Add(new QuenloSDKParams { LogLevel = CaseWorkshop.Tournament.LogLevel.All });
        CommunicationController.Instance.Init(QuenloController.Instance.BaseClient());
    }

    /// <summary>Logs in as this device, or as somebody else in place of whoever was there.</summary>
    public static void LogIn(string? userId = null)
    {
        if (QuenloController.Instance.ChechkForSession())
        {
            QuenloController.Instance.setAuthToken("");
        }

        Finish(QuenloController.Instance.StartSession(null, userId, isDebug: false));
    }

    /// <summary>Plays frames until something holds. The limit is in real time, since that is what a socket takes.</summary>
    public static void Until(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "It did not happen in time.");
            Thread.Sleep(2);
            App.Step();
        }
    }

    public static void Finish(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>The reply to a request that has to succeed.</summary>
    public static T Reply<T>(Func<Action<T>, Action<int, string>, Task> request) => Assert.IsAssignableFrom<T>(Outcome(request));

    /// <summary>The error of a request that has to fail.</summary>
    public static (int Code, string Message) Error<T>(Func<Action<T>, Action<int, string>, Task> request) =>
        Assert.IsType<(int, string)>(Outcome(request));

    /// <summary>Checks that a request ends in exactly one callback, on this thread, and answers what that was given.</summary>
    private static object? Outcome<T>(Func<Action<T>, Action<int, string>, Task> request)
    {
        List<(object? Value, Thread Thread)> calls = [];
        Finish(request(
            reply => calls.Add((reply, Thread.CurrentThread)), (code, text) => calls.Add(((code, text), Thread.CurrentThread))));

        Assert.Same(Thread.CurrentThread, Assert.Single(calls).Thread);
        return calls[0].Value;
    }
}
