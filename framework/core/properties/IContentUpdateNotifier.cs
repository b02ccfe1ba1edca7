namespace Pryndle;

public interface IContentUpdateNotifier<out T>
{
    event Action<T>? ValueChanged;
}
