namespace Pryndle.Audio;

/// <summary>Music and sounds. No implementation ships with this game.</summary>
[ServiceTypeKey("servicesFacade/servicesConfig/audioServiceType", "Pryndle.Audio.AudioService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAudioService : ICoreService;
