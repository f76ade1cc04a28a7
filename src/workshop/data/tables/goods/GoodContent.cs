namespace CaseWorkshop.Data;

/// <summary>One thing that can be unlocked: a colour, a sticker, a 3D item, a phone or a maker.</summary>
public sealed record GoodContent
{
    public required string Id { get; init; }

    public GoodsType GoodsType { get; init; }

    public int UnLockDay { get; init; }

    /// <summary>The entry of its kind's colour list; -1, -2 and so on stand for the first, second... gradient.</summary>
    public int ColorIndex { get; init; }

    /// <summary>1 for a good that only a VIP can give.</summary>
    public int VipItem { get; init; }

    public bool IsVip { get; init; }

    /// <summary>Its place in its palette.</summary>
    public int NormalOrder { get; init; }

    /// <summary>Which VIP gives it, from 1.</summary>
    public int VipOrder { get; init; }

    /// <summary>1 for a prize of the sign-in calendar.</summary>
    public int DailyBonus { get; init; }

    public int DailyBonusOrder { get; init; }

    /// <summary>The customer of the day after whom it is revealed, for the phones of phone selection.</summary>
    public int UnlockSmallIndex { get; init; }

    /// <summary>One of the bad paints kept for revenge customers.</summary>
    public bool isRevenge { get; init; }
}
