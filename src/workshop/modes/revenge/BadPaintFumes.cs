namespace CaseWorkshop.Modes;

/// <summary>What rises from a case during a paint step: one effect for each bad paint that has touched it.</summary>
public sealed class BadPaintFumes
{
    private readonly Dictionary<int, SceneObject> _RevengePhoneEffect = [];

    public void ShowRevengeEffect(Color sprayed, SceneObject model)
    {
        if (RevengeDefine.BadPaint(sprayed) is { } paint && !_RevengePhoneEffect.ContainsKey(paint.index))
        {
            _RevengePhoneEffect[paint.index] = Template.Spawn(paint.phoneEffect, model);
            RevengeManger.Instance.SetUseBadState(paint.index);
            RevengeManger.Instance.usedBadSpray = true;
        }
    }

    /// <summary>The case is blank again.</summary>
    public void RemoveRevengeEffect()
    {
        foreach (var effect in _RevengePhoneEffect.Values)
        {
            effect.Destroy();
        }

        _RevengePhoneEffect.Clear();
    }
}
