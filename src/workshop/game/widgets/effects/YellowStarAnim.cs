namespace CaseWorkshop.Game;

/// <summary>Pops an earned star, and then the glint that is its child "cstar".</summary>
public sealed class YellowStarAnim : Component
{
    protected override void OnStart()
    {
        var glint = Owner.Child("cstar");
        Tween.Sequence(Owner.ScaleTo(1.3f, 0.3f), Owner.ScaleTo(1, 0.2f), glint.ScaleTo(1.5f, 0.2f), glint.ScaleTo(1, 0.2f));
    }
}
