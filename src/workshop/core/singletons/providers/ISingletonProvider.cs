namespace CaseWorkshop.Core;

/// <summary>Makes the instance of a singleton when there is none.</summary>
public interface ISingletonProvider<out T> where T : class
{
    T? ProvideSingleton();
}
