namespace CaseWorkshop.Crafting;

/// <summary>One of the decoration step's three lists, with the button that opens it.</summary>
public sealed record DecorationTab(Button Button, ScrollView List)
{
    public void SetOpen(bool open)
    {
        List.Owner.Active = open;
        Button.Owner.Get<Image>().Sprite = Sprite.Load(open ? MLStringDefine.lable_bg : MLStringDefine.lable_bg_xz);
    }
}
