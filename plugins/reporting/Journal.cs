using System.Text.Json;
using System.Text.Json.Serialization;

namespace Haulworks.Plugins;

/// <summary>
/// A file of JSON lines in the data folder, in place of a server. A full one becomes the single older file, so that together
/// they stay small.
/// </summary>
public sealed class Journal(string fileName)
{
    public const int MaxBytes = 512 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly string _path = Path.Combine(Application.DataFolder, fileName);
    private readonly Lock _gate = new();
    private bool _hasComplained;

    public void Write(string kind, string? name, object? value = null)
    {
        var line = JsonSerializer.Serialize(new Line(Clock.UtcNow, kind, name, value), Format) + "\n";
        lock (_gate)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
                    file.MoveTo(_path + ".old", overwrite: true);

                File.AppendAllText(_path, line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!_hasComplained)
                    EngineLog.Warning($"Could not write to {fileName}: {error.Message}");

                _hasComplained = true;
            }
        }
    }

    private sealed record Line(DateTime Time, string Kind, string? Name, object? Value);
}
