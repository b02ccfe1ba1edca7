namespace Pryndle.Config;

/// <summary>An object made from the whole document that is told of each change to it.</summary>
public interface IPropertyTreeUpdateWatcher
{
    void OwnerPropertyTreeUpdated();
}

/// <summary><see cref="IPropertyTreeUpdateWatcher"/> under its older name.</summary>
public interface IContainerUpdateWatcher
{
    void OwnerContainerUpdated();
}
