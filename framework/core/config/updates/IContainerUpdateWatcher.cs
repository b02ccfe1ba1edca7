namespace Pryndle.Config;

/// <summary><see cref="IPropertyTreeUpdateWatcher"/> under its older name.</summary>
public interface IContainerUpdateWatcher
{
    void OwnerContainerUpdated();
}
