namespace Pryndle;

/// <summary>A leaf of a patch that takes the member of its key away.</summary>
internal sealed class AbsentProperty() : SmartProperty<string?>(PropertyTree.NullText);
