namespace CaseWorkshop.Core;

/// <summary>A component singleton that wants to know when the instance is destroyed. Duplicates are never told.</summary>
public interface IComponentSingletonDestroyHandler
{
    void OnSingletonDestroy();
}
