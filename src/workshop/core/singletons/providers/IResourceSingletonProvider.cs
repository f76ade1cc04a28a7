namespace CaseWorkshop.Core;

/// <summary>A provider that loads its singleton from a resource.</summary>
public interface IResourceSingletonProvider
{
    string SingletonResourcePath { get; }
}
