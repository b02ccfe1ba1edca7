using System.Runtime.CompilerServices;

namespace Pryndle.CrossPromo;

/// <summary>Hears the plug-in's messages, each of which names an ad, and passes them to a controller while it has one.</summary>
public abstract class AdMessageReceiver<TController> : Component where TController : class
{
    private TController? _controller;

    public void Initialize(TController controller) => _controller = controller;

    public void Deinitialize() => _controller = null;

    private protected TController? Heard(string id, [CallerMemberName] string message = "")
    {
        Log.InfoFormat("[CP] Managed - {0} `{1}`", message, id);
        return _controller;
    }
}
