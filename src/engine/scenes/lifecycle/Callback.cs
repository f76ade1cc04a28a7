namespace CaseWorkshop.Engine.Scenes;

/// <summary>The callbacks of a component, each named as its method is without the "On".</summary>
internal enum Callback
{
    Added,
    Copied,
    Create,
    Enable,
    Start,
    FixedStep,
    Tick,
    Animate,
    LateTick,
    Disable,
    Destroy,
    ParentChanged,
    ChildrenChanged,
    Focus,
    Pause,
    Quit,
}
