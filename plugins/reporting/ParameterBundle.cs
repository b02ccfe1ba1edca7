namespace Haulworks.Plugins;

/// <summary>The parameters of an analytics event, in the order they were put.</summary>
internal sealed class ParameterBundle
{
    public OrderedDictionary<string, object> Values { get; } = [];

    public void PutBoolean(string key, bool value) => Values[key] = value;

    public void PutInt(string key, int value) => Values[key] = value;

    public void PutLong(string key, long value) => Values[key] = value;

    public void PutFloat(string key, float value) => Values[key] = value;

    public void PutDouble(string key, double value) => Values[key] = value;

    public void PutString(string key, string value) => Values[key] = value;
}
