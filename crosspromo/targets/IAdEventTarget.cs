namespace Pryndle.CrossPromo;

/// <summary>A link of the impression chain or the click chain. The service makes one of each registered class.</summary>
public interface IAdEventTarget
{
    /// <summary>The highest is asked first.</summary>
    int Priority { get; }

    void Initialize() { }

    void Deinitialize() { }
}
