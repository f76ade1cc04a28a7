namespace CaseWorkshop.Core;

/// <summary>The part of the screen that no notch or system bar covers.</summary>
public static class SafeAreaBinding
{
    public static Rect SafeArea => Screen.SafeArea;

    public static bool IsSafeAreaInserts => !(Num.Near(SafeArea.X, 0) && Num.Near(SafeArea.Y, 0)
        && Num.Near(SafeArea.Width, Screen.Width) && Num.Near(SafeArea.Height, Screen.Height));
}
