namespace CaseWorkshop.Playtest;

/// <summary>A player who goes shopping takes one in five of the skins that float by during glue and drying.</summary>
internal sealed class FloatingOfferDriver : Driver
{
    private SceneObject? considered;

    public override int Urgency => 1;

    private static SceneObject? Bubble => GameUIRoot.Instance?.Owner.FindChild("FloatBtn/FloatSkinRv(Clone)/FloatSkinRv");

    public override bool CanAct(Player player) => player.GoesShopping && Bubble != considered && player.CanTap(Bubble);

    public override void Act(Player player)
    {
        considered = Bubble;
        if (player.Chance.Next(5) == 0)
        {
            player.Tap(considered);
        }
    }
}
