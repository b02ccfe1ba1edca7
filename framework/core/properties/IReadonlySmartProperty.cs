namespace Pryndle;

public interface IReadonlySmartProperty<out T> : IContentUpdateNotifier<T>
{
    T Value { get; }
}
