namespace CaseWorkshop.Progression;

/// <summary>Lets one item of the shop's decor spring up in a burst of sparkles when it is bought.</summary>
public sealed class DecorationCell : Component
{
    public const string Sound = "upgrade_decoration";

    private const float AnimationSeconds = 1.1f;

    public required Animator m_animator { get; init; }

    public required List<Emitter> m_showEffects { get; init; }

    public static DecorationCell AddComponent(SceneObject item)
    {
        var cell = item.Add(new DecorationCell { m_animator = item.Get<Animator>(), m_showEffects = item.AllBelow<Emitter>() });
        cell.m_animator.Enabled = false;
        cell.m_showEffects.ForEach(effect => effect.Owner.Hide());
        return cell;
    }

    public void PlayEffect()
    {
        if (Owner.Active)
        {
            return;
        }

        GameSceneManager.Instance.SoundManager.PlaySFX(Sound);
        Owner.Show();
        m_animator.Enabled = true;
        m_animator.Pose();
        m_showEffects.ForEach(effect => effect.Owner.Show());
        Owner.After(AnimationSeconds, Settle);
    }

    /// <summary>The sparkles are hidden too, or they would burst again each time the shop comes back into view.</summary>
    private void Settle()
    {
        m_animator.Enabled = false;
        m_showEffects.ForEach(effect => effect.Owner.Hide());
    }
}
