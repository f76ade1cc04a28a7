namespace CaseWorkshop.Playtest;

public sealed partial class Player
{
    /// <summary>In screen pixels a frame: a brisk but ordinary hand.</summary>
    private const float HandSpeed = 45;

    private const int MaxScribblePasses = 6;
    private const float FumblesPerFrame = 0.03f;

    /// <summary>Where on an element a tap is tried, as shares of its size.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Whether it is in sight, usable and not covered by anything that would take the tap.</summary>
    public bool CanTap(SceneObject? element) => AimAt(element) is not null;

    /// <inheritdoc cref="CanTap(SceneObject)"/>
    public bool CanTap(Component? element) => CanTap(element?.Owner);

    /// <summary>Taps an element where the tap really reaches it. Where it would not, does nothing and answers false.</summary>
    public bool Tap(SceneObject? element)
    {
        if (AimAt(element) is not { } pixel)
        {
            return false;
        }

        TapAt(pixel);
        if (IsClumsy && Chance.Next(4) == 0)
        {
            TapAt(pixel);
        }

        return true;
    }

    /// <inheritdoc cref="Tap(SceneObject)"/>
    public bool Tap(Component? element) => Tap(element?.Owner);

    public bool TapWhenReady(Component? element, float seconds = 10) => WaitUntil(() => CanTap(element), seconds) && Tap(element);

    public void TapAt(Vector2 pixel) => Drag([pixel]);

    public void HoldAt(Vector2 pixel, float seconds, Func<bool>? until = null)
    {
        InputQueue.Press(pixel);
        Step();
        WaitUntil(until ?? (() => false), seconds);
        InputQueue.Release(pixel);
        Step();
    }

    /// <summary>
    /// Presses on the first point, passes through the others and lets go, early when <paramref name="until"/> holds.
    /// </summary>
    public void Drag(IReadOnlyList<Vector2> path, Func<bool>? until = null, float speed = HandSpeed)
    {
        var hand = path[0];
        InputQueue.Press(hand);
        Step();
        foreach (var goal in path)
        {
            while (hand != goal && until?.Invoke() != true)
            {
                hand = hand.WithZ(0).Approach(goal.WithZ(0), speed).XY();
                InputQueue.Move(hand);
                Step();
            }
        }

        InputQueue.Release(hand);
        Step();
    }

    /// <summary>Goes to and fro over a model, as in <see cref="Scribble(Rect, Func{bool}, float, float)"/>.</summary>
    /// <param name="lead">How far ahead of the finger the tool works, in screen pixels.</param>
    public bool Scribble(SceneObject model, Func<bool> until, Vector2 lead = default, float spacing = 60, float speed = HandSpeed)
    {
        var area = AreaOf(model);
        return Scribble(Rect.Around(area.Center - lead, area.Size), until, spacing, speed);
    }

    /// <summary>
    /// Goes to and fro over an area, stroke after stroke, until something holds. Answers whether it did in the end.
    /// </summary>
    public bool Scribble(Rect area, Func<bool> until, float spacing = 60, float speed = HandSpeed)
    {
        var rows = Math.Max(2, (int)MathF.Ceiling(area.Height / spacing));
        for (var pass = 0; pass < MaxScribblePasses && !until(); pass++)
        {
            // Each stroke starts in the middle, clear of the buttons, and slants the other way from the one before.
            var turns = Enumerable.Range(0, rows + 1).Select(row => area.At(new((row + pass) % 2, 1 - (float)row / rows)));
            Drag([area.Center, .. turns], until, speed);
            Notice($"{Activity}-stroke");
        }

        return until();
    }

    public void Press(Key key, float seconds = 0)
    {
        InputQueue.KeyDown(key);
        Step();
        Wait(seconds);
        InputQueue.KeyUp(key);
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        Step();
    }

    /// <summary>Leans the device by so many degrees to the right for a while, then lets it right itself.</summary>
    public void Tilt(float degrees, float seconds)
    {
        InputQueue.Lean(degrees);
        Wait(seconds);
        InputQueue.Lean(null);
    }

    /// <summary>The part of the screen that a model's visible meshes cover.</summary>
    public static Rect AreaOf(SceneObject model)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        var corners =
            from view in model.AllBelow<MeshView>(activeOnly: true)
            let bounds = view.Shape?.Bounds ?? default
            from i in Enumerable.Range(0, 8)
            select camera.ToScreen(view.Owner.ToWorld(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)));
        var covered = Bounds.Of([.. corners]);
        return Rect.Between(covered.Min.XY(), covered.Max.XY());
    }

    private static Vector2? AimAt(SceneObject? element)
    {
        if (element is not { IsLive: true } || element.Find<Box>() is not { } box
            || element.Find<Control>() is { IsUsable: false } || CanvasGroup.Over(element).Alpha < 0.5f)
        {
            return null;
        }

        foreach (var aim in Aims)
        {
            var pixel = box.ToScreen(box.Rect.At(aim));
            if (UiPointer.Takes(pixel) && Reaches(pixel, element))
            {
                return pixel;
            }
        }

        return null;
    }

    private static bool Reaches(Vector2 pixel, SceneObject element) => UiPointer.HitAt(pixel)?.IsWithin(element) ?? false;

    private void Fumble()
    {
        if (!IsClumsy || Chance.NextSingle() >= FumblesPerFrame)
        {
            return;
        }

        var spot = Anywhere();
        switch (Chance.Next(20))
        {
            case 0:
                Press(Key.Back);
                break;
            case < 6:
                Drag([spot, Anywhere(), Anywhere()], speed: 3 * HandSpeed);
                break;
            case < 10:
                TapAt(spot);
                TapAt(spot);
                break;
            default:
                TapAt(spot);
                break;
        }

        Vector2 Anywhere() => new Vector2(Chance.NextSingle(), Chance.NextSingle()) * Screen.Size;
    }
}
