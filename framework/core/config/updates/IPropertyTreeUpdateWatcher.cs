namespace Pryndle.Config;

/// <summary>An object made from the whole document that is told of each change to it.</summary>
public interface IPropertyTreeUpdateWatcher
{
    void OwnerPropertyTreeUpdated();
}
