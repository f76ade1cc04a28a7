using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// The end of a rude customer's order, which earns nothing and leaves the slot to the customer it belongs to.
public sealed partial class GameSceneManager
{
    /// <summary>The share of its clip after which the customer heaves.</summary>
    private const float HeaveShare = 0.64f;

    private static IEnumerable<Wait> BeSick()
    {
        var seconds = CustomerManager.Instance.PlayerAnim!.Play("emesis").Length;
        yield return Wait.Seconds(seconds * HeaveShare);
        RevengeManger.PlayVomitEffect();
        yield return Wait.Seconds(seconds * (1 - HeaveShare));
    }

    private static IEnumerable<Wait> ThrowFit()
    {
        Customer.Play();
        RevengeManger.PlayAngryEffect();
        var panel = RevengeEndPanel.Create();
        yield return PlayCustomer("anger");
        panel.Owner.Destroy();
        yield return PlayCustomer("irl_go");
    }

    private IEnumerable<Wait> Revenge_DoFaceAfter()
    {
        var reaction = RevengeManger.Instance.usedBadSpray ? BeSick() : ThrowFit();
        RevengeManger.Instance.usedBadSpray = false;
        yield return Wait.For(reaction);
        Revenge_DoReset();
    }

    private void Revenge_DoReset()
    {
        Revenge_Calculate();
        GameGcClear.Instacen.ClearGc(() => Stage.Load(MLStringDefine.PhoneScene));
    }

    private void Revenge_Calculate()
    {
        if (!HadShowUnLock)
        {
            FileCase();
            CloseBooks();
            RevengeManger.Instance.SaveMode.Finish();
        }
    }
}
