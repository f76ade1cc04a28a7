using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>What a visit may pay before its own pay begins.</summary>
public enum PayAhead
{
    /// <summary>A key won at a step.</summary>
    Key,

    /// <summary>The coins of a share of the photo on the result screen.</summary>
    Share,
}

/// <summary>
/// What a visit has paid before its own pay began: the keys won at its steps and the coins of the shares of its photo. A
/// game that stops before then serves the visit again, so each of these is noted in the settings, in the same write as
/// what it paid, and the visit served again pays only what it had not paid the first time. Once the visit's pay has
/// begun it is never served again, and nothing more needs noting.
/// </summary>
/// <param name="Visit">The kind of visit: a rude customer or an auction comes before the slot's own customer.</param>
/// <param name="Keys">The keys paid.</param>
/// <param name="Shares">The shares paid.</param>
public sealed record PaidAhead(int Day, int Customer, string Visit, int Keys, int Shares)
{
    private const string Key = "PaidAhead";

    /// <summary>
    /// What this serving of the visit has come to, by scene: a new scene is a new serving. The scene is held weakly, so
    /// that a finished one, with all its models and pictures, is not kept for this.
    /// </summary>
    private static (WeakReference<GameSceneManager>? Scene, int Keys, int Shares, bool PayBegun) serving;

    private static string VisitInHand =>
        RevengeManger.LevelRevengeEnable ? "revenge" : GameSettingPrefs.Auction ? "auction" : "order";

    /// <summary>
    /// Answers whether this pay of the visit was already made before the game stopped, and counts it as come to. Ask where
    /// the pay is offered; call <see cref="Count"/> where it is paid.
    /// </summary>
    public static bool WasPaid(PayAhead pay)
    {
        var (comeTo, noted) = (ComeTo(pay), Noted(pay));
        if (comeTo >= noted)
        {
            return false;
        }

        Serve(pay, comeTo + 1);
        Log.Info($"This visit paid its {pay} {comeTo + 1} before the game stopped: it is not paid again.");
        return true;
    }

    /// <summary>Notes a pay of the visit. Call in the frame that pays it, so that the settings keep both or neither.</summary>
    public static void Count(PayAhead pay)
    {
        Serve(pay, ComeTo(pay) + 1);
        if (serving.PayBegun)
        {
            return;
        }

        var inHand = InHand();
        Write(pay == PayAhead.Key
            ? inHand with { Keys = Math.Max(inHand.Keys, serving.Keys) }
            : inHand with { Shares = Math.Max(inHand.Shares, serving.Shares) });
    }

    /// <summary>The visit's own pay has begun: it will not be served again.</summary>
    public static void PayBegins()
    {
        ComeTo(PayAhead.Key);
        serving.PayBegun = true;
        Forget();
    }

    /// <summary>The visit is over, or the shop has moved on.</summary>
    public static void Forget()
    {
        if (SettingsStore.Has(Key))
        {
            SettingsStore.Remove(Key);
        }
    }

    private static int ComeTo(PayAhead pay)
    {
        var scene = GameSceneManager.Instance;
        var same = serving.Scene is { } weak ? weak.TryGetTarget(out var served) && ReferenceEquals(served, scene) : scene is null;
        if (!same)
        {
            serving = (scene is null ? null : new(scene), 0, 0, false);
        }

        return pay == PayAhead.Key ? serving.Keys : serving.Shares;
    }

    private static void Serve(PayAhead pay, int comeTo)
    {
        if (pay == PayAhead.Key)
        {
            serving.Keys = comeTo;
        }
        else
        {
            serving.Shares = comeTo;
        }
    }

    private static int Noted(PayAhead pay) =>
        serving.PayBegun ? 0 : pay == PayAhead.Key ? InHand().Keys : InHand().Shares;

    /// <summary>The note of the visit in hand; one of another visit is stale.</summary>
    private static PaidAhead InHand()
    {
        var here = new PaidAhead(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, VisitInHand, 0, 0);
        return SettingsNote.Read<PaidAhead>(Key, paid => paid is { Visit: not null, Keys: >= 0, Shares: >= 0 }) is { } paid
            && (paid.Day, paid.Customer, paid.Visit) == (here.Day, here.Customer, here.Visit)
                ? paid
                : here;
    }

    private static void Write(PaidAhead paid) => SettingsStore.Set(Key, StoredJson.Write(paid));
}
