namespace CaseWorkshop.Core;

/// <summary>A component singleton that wants to know when it has become the instance. Duplicates are never told.</summary>
public interface IComponentSingletonAwakeHandler
{
    void OnSingletonAwake();
}
