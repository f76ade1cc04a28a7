using System.Runtime.CompilerServices;

namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// Finds the solid things, and the films on them, that a camera has shown unchanged for a few frames, so that the
/// renderer can keep their picture, with its depth, and start the next frames from it, drawing only what moves. A software renderer shades every
/// pixel that it draws, and a shop full of fittings costs it far more than the customer who talks in front of them.
/// </summary>
public sealed class StillCalls
{
    /// <summary>
    /// How many frames after the first a draw call has to come out the same before it is kept: at first one, so that a
    /// new screen is kept from its third frame; each time a kept call changes, about twice as many, so that something
    /// that moves in steps, such as a flipbook at a few pictures a second, soon stops being kept and made again; and
    /// one again when it changes after a long rest.
    /// </summary>
    private const int FirstSettling = 1, MostSettling = 48, RestedFrames = 120;

    /// <summary>How long the picture is held while unused, and how long a drawable is remembered unseen.</summary>
    private const int FramesRemembered = 120;

    /// <summary>
    /// How many frames a picture has to be used to be worth making; the longest that the chosen calls wait, after
    /// pictures that were not, before the next is made; and how long a picture has to serve for the wait to end.
    /// </summary>
    private const int PaysAfter = 1, LongestWait = 15, LongUse = 30;

    /// <summary>How many frames what has settled since the picture was made has to hold before a new one takes it in.</summary>
    private const int AbsorbAfter = 30;

    /// <summary>
    /// Held by weak keys: a drawable that is gone, such as the last order's case after the scene that showed it, is not
    /// kept alive here for the frames before it would be forgotten, with the whole scene that it belongs to.
    /// </summary>
    private readonly ConditionalWeakTable<Drawable, History> histories = new();

    /// <summary>The fingerprints of the calls in the picture, and those of them found in this frame.</summary>
    private readonly HashSet<ulong> pictured = [], found = [];
    private ulong pictureView;
    private bool pictureHasFilms;
    private readonly List<Drawable> forgotten = [];
    private bool[] kept = [];
    private ulong shown;
    private ulong lastChosen;
    private ulong lastView;
    private int lastUsed;
    private int chosenFor;
    private int waitBeforeBuilding = FirstSettling;
    private bool madeOne;
    private int usedSinceBuilt;

    /// <summary>
    /// Whether the picture of the kept calls is still wanted. The renderer gives its memory back once this turns false,
    /// after the picture has gone unused for a while.
    /// </summary>
    public bool HoldsPicture { get; private set; }

    /// <summary>Whether the call at this place in the list is drawn into the kept picture, after <see cref="Choose"/>.</summary>
    public bool Keeps(int index) => kept[index];

    /// <summary>
    /// Picks the calls to keep: those that have come out the same for a while, in the stretch at the start of the list
    /// where solid things and films may be drawn in any order, since depth sorts them, but no film that something left
    /// out may lie under. Then tells how to draw this frame:
    /// the kept picture is used while all that it shows stays chosen, seen from the same view, with what has settled
    /// since drawn over it until that has held long enough to be taken into a new picture. When anything in it changes,
    /// a new one is made at once where the view has not moved since the frame before; while the view moves, everything
    /// is drawn afresh. Where pictures made were left unused, the next waits longer.
    /// </summary>
    /// <param name="prints">
    /// For each call in the list: whether it may be drawn out of turn, and its fingerprint, 0 where it changes by itself.
    /// </param>
    /// <param name="view">What all calls share: the camera, the background and the picture's size.</param>
    /// <param name="liesUnder">
    /// Whether the call at the first place may lie under the film at the second anywhere in the picture: a solid behind
    /// it, or a film before it in the list where the two meet.
    /// </param>
    public StillPlan Choose(
        DrawList list, ReadOnlySpan<(bool AnyOrder, ulong Print)> prints, ulong view, Func<int, int, bool> liesUnder)
    {
        if (kept.Length < list.Count)
        {
            kept = new bool[Math.Max(list.Count, 2 * kept.Length)];
        }

        var inOrder = true;
        for (var i = 0; i < list.Count; i++)
        {
            var (anyOrder, print) = prints[i];
            var settled = list.SourceOf(i) is ({ Restless: false } drawable, var ordinal) && Settled(drawable, ordinal, print);
            inOrder &= anyOrder;
            kept[i] = inOrder && settled;
        }

        LeaveOutFilmsOverDrawnCalls(list, liesUnder);
        var chosen = new Fingerprint();
        chosen.Add(view);
        var (count, inPicture) = (0, HoldsPicture && view == pictureView);
        found.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            var print = prints[i].Print;
            if (kept[i])
            {
                chosen.Add(print);
                count++;
                if (inPicture && pictured.Contains(print))
                {
                    found.Add(print);
                }
            }
        }

        Forget();
        chosenFor = chosen.Value == lastChosen ? chosenFor + 1 : 0;

        // The picture serves as long as all that it shows is still chosen, from the same view: what has settled since is
        // drawn over it, until it has held for a while. Once anything in it changes, a new picture is made at once where
        // the view holds, as the frame would otherwise be drawn whole only to make the picture in the next.
        var pictureHolds = inPicture && found.Count == pictured.Count;
        var viewHolds = view == lastView;
        var drawnOver = pictureHolds && chosen.Value != shown && chosenFor < AbsorbAfter && !SettledUnderFilms(list, prints, liesUnder);
        var plan = count == 0 ? StillPlan.DrawAll
            : pictureHolds && chosen.Value == shown || drawnOver ? StillPlan.Reuse
            : viewHolds && chosenFor + 1 >= waitBeforeBuilding ? StillPlan.Build
            : StillPlan.DrawAll;
        if (plan == StillPlan.Reuse && chosen.Value != shown)
        {
            for (var i = 0; i < list.Count; i++)
            {
                kept[i] &= pictured.Contains(prints[i].Print);
            }
        }
        else if (plan == StillPlan.Build)
        {
            pictured.Clear();
            pictureHasFilms = false;
            for (var i = 0; i < list.Count; i++)
            {
                if (kept[i])
                {
                    pictured.Add(prints[i].Print);
                    pictureHasFilms |= !list[i].Material.WritesDepth;
                }
            }

            (shown, pictureView) = (chosen.Value, view);
        }

        (lastChosen, lastView) = (chosen.Value, view);
        WeighLastPicture(plan);
        if (plan != StillPlan.DrawAll)
        {
            (lastUsed, HoldsPicture) = (Clock.Frame, true);
        }
        else if (HoldsPicture && Clock.Frame - lastUsed > FramesRemembered)
        {
            (shown, HoldsPicture) = (0, false);
        }

        return plan;
    }

    /// <summary>
    /// Keeps out of the picture each film that something drawn over the picture may lie under. The film would be blended
    /// over what lay under it as the picture was made, and what is drawn over the picture would then come over it: a solid
    /// behind it, such as the foot of a paint pot that has not yet settled under the shadows on the table, would cover it
    /// where the film should lie over the solid; and a film before it where the two meet would be laid on it, where films
    /// of two colours blend unlike in the two orders, such as the mat's rosy shadow on the table under the grey one of a
    /// bottle held over the mat's edge. Films are taken in their order, so that one left out leaves out the later ones
    /// that it meets in turn. Films of one material are of one colour, and blend alike in either order.
    /// </summary>
    private void LeaveOutFilmsOverDrawnCalls(DrawList list, Func<int, int, bool> liesUnder)
    {
        for (var film = 0; film < list.Count; film++)
        {
            if (!kept[film] || list[film].Material.WritesDepth)
            {
                continue;
            }

            for (var other = 0; other < list.Count && kept[film]; other++)
            {
                var drawnOver = !kept[other] && (list[other].Material.WritesDepth || other < film && !Alike(list, other, film));
                kept[film] = !drawnOver || !liesUnder(other, film);
            }
        }
    }

    /// <summary>Whether two films blend alike in either order: those of one material, and so of one colour.</summary>
    private static bool Alike(DrawList list, int first, int second) => list[first].Material == list[second].Material;

    /// <summary>
    /// Whether a call has settled that the picture lacks and that would lie under a film in it, were it drawn over the
    /// picture. The films were blended over what lay under them as the picture was made: a solid drawn over the picture
    /// now, such as the mat under the shadows of the things on it once the light has changed, would hide them where it
    /// should show them, and a film before one of them in the list would be laid on it rather than under it.
    /// </summary>
    private bool SettledUnderFilms(DrawList list, ReadOnlySpan<(bool AnyOrder, ulong Print)> prints, Func<int, int, bool> liesUnder)
    {
        if (!pictureHasFilms)
        {
            return false;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (!kept[i] || pictured.Contains(prints[i].Print))
            {
                continue;
            }

            if (list[i].Material.WritesDepth)
            {
                return true;
            }

            for (var film = i + 1; film < list.Count; film++)
            {
                if (kept[film] && !list[film].Material.WritesDepth && !Alike(list, i, film) && pictured.Contains(prints[film].Print)
                    && liesUnder(i, film))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Tells it that a frame was drawn without its camera, as while a background covers the whole screen. The picture is
    /// let go at once: what covers a screen, such as the result of an order, brings pictures of its own that would come
    /// on top of it in memory, and what shows after it is seldom the same view. The drawables are forgotten after as
    /// long as in frames that leave them unused.
    /// </summary>
    public void PassUnseen()
    {
        Forget();
        (shown, HoldsPicture) = (0, false);
    }

    /// <summary>
    /// Counts the frames that started from the picture last made, and once it is left, waits longer before the next one
    /// where it served less than it cost: a view that moves by steps, such as a camera that glides on the game's own
    /// clock between quicker frames, holds still in every other frame, and a picture made then is never used.
    /// </summary>
    private void WeighLastPicture(StillPlan plan)
    {
        if (plan == StillPlan.Reuse)
        {
            usedSinceBuilt++;
            return;
        }

        if (madeOne)
        {
            waitBeforeBuilding = usedSinceBuilt < PaysAfter ? Math.Min(2 * waitBeforeBuilding + 1, LongestWait)
                : usedSinceBuilt >= LongUse ? FirstSettling
                : waitBeforeBuilding;
        }

        (madeOne, usedSinceBuilt) = (plan == StillPlan.Build, 0);
    }

    private bool Settled(Drawable drawable, int ordinal, ulong print)
    {
        if (!histories.TryGetValue(drawable, out var history))
        {
            histories.Add(drawable, history = new());
        }

        return history.Settled(ordinal, print);
    }

    private void Forget()
    {
        if (Clock.Frame % FramesRemembered != 0)
        {
            return;
        }

        foreach (var (drawable, history) in histories)
        {
            if (Clock.Frame - history.LastSeen > FramesRemembered)
            {
                forgotten.Add(drawable);
            }
        }

        foreach (var drawable in forgotten)
        {
            histories.Remove(drawable);
        }

        forgotten.Clear();
    }

    /// <summary>The fingerprints of one drawable's calls in the frames before, and how long each has to settle.</summary>
    private sealed class History
    {
        private ulong[] prints = [];
        private int[] sameFor = [];
        private int[] settling = [];

        public int LastSeen { get; private set; }

        public bool Settled(int ordinal, ulong print)
        {
            if (ordinal >= prints.Length)
            {
                var length = ordinal + 4;
                Array.Resize(ref prints, length);
                Array.Resize(ref sameFor, length);
                Array.Resize(ref settling, length);
            }

            ref var needed = ref settling[ordinal];
            needed = Math.Max(needed, FirstSettling);
            if (print != 0 && prints[ordinal] == print)
            {
                sameFor[ordinal]++;
            }
            else
            {
                var (kept, rested) = (sameFor[ordinal] >= needed, sameFor[ordinal] >= RestedFrames);
                needed = rested ? FirstSettling : kept ? Math.Min(2 * needed + 1, MostSettling) : needed;
                sameFor[ordinal] = 0;
            }

            prints[ordinal] = print;
            LastSeen = Clock.Frame;
            return sameFor[ordinal] >= needed;
        }
    }
}

/// <summary>How to draw a frame, given what has held still in it.</summary>
public enum StillPlan
{
    /// <summary>Draw every call, as nothing has held still long enough.</summary>
    DrawAll,

    /// <summary>Draw the kept calls into the kept picture, then start the frame from it and draw the others.</summary>
    Build,

    /// <summary>Start the frame from the kept picture as it is, and draw the others.</summary>
    Reuse,
}
