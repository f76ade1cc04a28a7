namespace CaseWorkshop.Core;

/// <summary>A singleton that wants to know when it has been made and registered.</summary>
public interface ISingletonCreateHandler
{
    void OnSingletonCreated();
}
