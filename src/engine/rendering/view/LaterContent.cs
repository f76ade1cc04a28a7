namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// What the templates that the scene in play may build later would show (<see cref="Scene.BuildsLater"/>), for the
/// moment in which the renderer gets ready for the scene. Each is built as a draft, in which nothing runs, so the game
/// sees none of it, and let go of again once the renderer has drawn it ahead.
/// </summary>
internal static class LaterContent
{
    /// <summary>The drafts, while the renderer gets ready; none at any other time.</summary>
    public static IReadOnlyList<SceneObject> Drafts { get; private set; } = [];

    /// <summary>The drawables of the drafts, while the renderer gets ready; none at any other time.</summary>
    public static IReadOnlyList<Drawable> Drawables { get; private set; } = [];

    /// <summary>Builds the drafts, has the renderer get ready with them, and lets go of them.</summary>
    public static void While(Action prepare)
    {
        var drafts = new List<SceneObject>();
        foreach (var path in Stage.BuildsLater.SelectMany(Assets.PathsIn<Template>))
        {
            Faults.Guard((path, drafts), static state =>
            {
                if (Template.At(state.path).Draft() is var draft && !InPlayWhen.IsOutOfPlay(draft))
                {
                    state.drafts.Add(draft);
                }
            });
        }

        (Drafts, Drawables) = (drafts, [.. drafts.SelectMany(draft => draft.AllBelow<Drawable>())]);
        try
        {
            prepare();
        }
        finally
        {
            (Drafts, Drawables) = ([], []);
        }
    }
}
