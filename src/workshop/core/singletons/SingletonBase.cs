namespace CaseWorkshop.Core;

/// <summary>A plain object that is set up once, right after it has been created and stored.</summary>
public abstract class SingletonBase
{
    public abstract void Init();
}
