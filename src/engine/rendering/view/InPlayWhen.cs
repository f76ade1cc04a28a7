namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// Marks content that can come into play only while a condition holds, such as the tools of a maker that the player
/// cannot choose yet. A scene's load gets the renderer ready for all that its hidden objects and the templates that it
/// builds later could show (see <see cref="DrawList.CollectAhead"/>), which on a new machine's driver costs a program's
/// code for each kind of call; what lies under a mark whose condition does not hold is left out, and the first load in
/// which it holds gets ready for it. What is on screen is always in play.
/// </summary>
public sealed class InPlayWhen(Func<bool> holds) : Component
{
    /// <summary>Whether the content is in play now.</summary>
    public bool Holds => holds();

    /// <summary>The marks that the thing and what lies above it carry; it is in play while all of them hold.</summary>
    public static InPlayWhen[] MarksOn(SceneObject thing)
    {
        List<InPlayWhen>? marks = null;
        for (var place = thing; place is not null; place = place.Parent)
        {
            if (place.Find<InPlayWhen>() is { } mark)
            {
                (marks ??= []).Add(mark);
            }
        }

        return marks is null ? [] : [.. marks];
    }

    /// <summary>Whether the thing, or something above it, carries a mark whose condition does not hold now.</summary>
    public static bool IsOutOfPlay(SceneObject thing)
    {
        for (var place = thing; place is not null; place = place.Parent)
        {
            if (place.Find<InPlayWhen>() is { Holds: false })
            {
                return true;
            }
        }

        return false;
    }
}
