namespace CaseWorkshop.Crafting;

/// <summary>
/// Builds and holds the toy of a pop-it order, and switches it between its look for painting and that for playing.
/// </summary>
public sealed class StepPopItBase : GeneralDefaultSingleton<StepPopItBase>
{
    public const int StateId = 12;

    private const float PlayLookDelay = 0.1f;
    private const int PositionDecimals = 5;

    /// <summary>The start of this order's route has been reported.</summary>
    private bool sendOnce;

    public SceneObject? PopItPhone { get; set; }

    public List<SceneObject> popItPaint { get; private set; } = [];

    public List<SceneObject> popItPlay { get; private set; } = [];

    public PopItGroup.Group MiniStepGroup { get; private set; }

    public SceneObject? BottomLeft => GetLeftBottom();

    public void CreatPhone(PopItConfig config)
    {
        PopItPhone?.Destroy();
        var toy = Build(config, activeOnly: true);
        if (GameSettingPrefs.ImprovePopit)
        {
            toy.After(PlayLookDelay, ShowPlayLook);
        }
    }

    public void ChangePhone(PopItConfig config) => CreatPhone(config);

    /// <summary>The toy before this one may be in the customer's hand, so it is left alone.</summary>
    public void AirPod_CreatPhone(PopItConfig config) => Build(config, activeOnly: false);

    public void ResetSendOnce() => sendOnce = false;

    public void ShowPaintLook() => ToogleCaseByMiniStep(PopItGroup.Group.PopItPaint);

    /// <summary>Shows the loose bubbles, in whatever the face has been painted.</summary>
    public void ShowPlayLook()
    {
        var painted = popItPaint[0].Get<MeshView>().Material;
        popItPlay.ForEach(part => part.Find<MeshView>()?.Material = painted);
        ToogleCaseByMiniStep(PopItGroup.Group.PopItPlay);
    }

    /// <summary>The play part for a hint to point at. The left of a toy is +x.</summary>
    public SceneObject? GetLeftBottom() => popItPlay
        .OrderByDescending(part => MathF.Round(part.LocalPosition.X, PositionDecimals))
        .ThenByDescending(part => part.LocalPosition.Z)
        .FirstOrDefault();

    private SceneObject Build(PopItConfig config, bool activeOnly)
    {
        if (!sendOnce)
        {
            sendOnce = true;
            EventManager.SendStateStarted(StateId);
        }

        PopItPhone = config.Prefab.Spawn(PhoneManager.Instance.PhoneRoot_Phone);
        var parts = PopItPhone.AllBelow<PopItGroup>(activeOnly).ToLookup(part => part.CurGroup, part => part.Owner);
        (popItPaint, popItPlay) = ([.. parts[PopItGroup.Group.PopItPaint]], [.. parts[PopItGroup.Group.PopItPlay]]);
        popItPaint.ForEach(part => PaintSurface.Prepare(part.Get<MeshView>().Mesh!, Workpiece.QuickSize));
        ShowPaintLook();
        return PopItPhone;
    }

    private void ToogleCaseByMiniStep(PopItGroup.Group look)
    {
        MiniStepGroup = look;
        popItPaint.ForEach(part => part.Active = look == PopItGroup.Group.PopItPaint);
        popItPlay.ForEach(part => part.Active = look == PopItGroup.Group.PopItPlay);
    }
}
