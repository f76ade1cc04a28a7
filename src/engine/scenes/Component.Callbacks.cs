namespace CaseWorkshop.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Runs one callback. What it throws is reported, and the frame goes on.</summary>
    internal void Send(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Added: OnAdded(); break;
                case Callback.Copied: OnCopied(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Tick: OnTick(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateTick: OnLateTick(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
                case Callback.ChildrenChanged: OnChildrenChanged(); break;
                case Callback.Focus: OnFocus(App.HasFocus); break;
                case Callback.Pause: OnPause(App.IsPaused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    /// <summary>Tells a component about the application, provided it has ever lived.</summary>
    internal void Announce(Callback callback)
    {
        if (created && !ended)
        {
            Send(callback);
        }
    }

    /// <summary>It has been put on an object, which may still be a draft.</summary>
    protected virtual void OnAdded() { }

    /// <summary>It is a fresh copy of a live component: the moment to stop sharing what the original owns.</summary>
    protected virtual void OnCopied() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>The update of each frame.</summary>
    protected virtual void OnTick() { }

    /// <summary>After routines and tweens; where poses are set.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>The late update of each frame, when everything has moved.</summary>
    protected virtual void OnLateTick() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Its object has a new parent. Drafts and inactive objects are told too.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Its object has gained, lost or reordered a child. Drafts and inactive objects are told too.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}
