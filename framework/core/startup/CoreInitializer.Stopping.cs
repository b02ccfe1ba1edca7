namespace Pryndle.Initialization;

public sealed partial class CoreInitializer<TService, TKindInitializer, TKindAttribute>
{
    public void Deinitialize(Action callback) => Deinitialize(clearServiceInstances: true, callback);

    /// <summary>A request that is refused still calls back.</summary>
    public void Deinitialize(bool clearServiceInstances, Action callback)
    {
        if (!IsInitialized || IsDeinitializing)
        {
            Log.Warning(IsDeinitializing
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one is finished."
                : "Cannot start deinitialization process until Core is initialized.");
            callback();
            return;
        }

        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", _coreClassType);
        DeinitializeFrom(_services.Count - 1, () =>
        {
            OnDeinitializationFinished(clearServiceInstances);
            callback();
        });
    }

    private void DeinitializeFrom(int index, Action done)
    {
        if (index >= 0)
        {
            Log.InfoFormat("Deinitialize service of type '{0}'", _services[index].ServiceType);
            _services[index].DeinitializeService(() => DeinitializeFrom(index - 1, done));
        }
        else if (_remoteConfigHandler is { } handler)
        {
            handler.Deinitialize(done);
        }
        else
        {
            done();
        }
    }

    private void OnDeinitializationFinished(bool clearServiceInstances)
    {
        PropertyOfType(typeof(IRemoteConfigHandler))?.SetValue(null, _remoteConfigHandler = null);
        if (clearServiceInstances)
        {
            _services.ForEach(service => service.ClearServiceInstance());
            ForgetConfig();
        }

        _services = [];
        IsInitialized = IsDeinitializing = false;
    }

    private void ForgetConfig()
    {
        Config?.ClearWeakReferences();
        (Config, _settings) = (null, null);
        PropertyOfType(typeof(ConfigDocument))?.SetValue(null, null);
    }
}
