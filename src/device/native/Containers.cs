namespace Tallowgate.Device;

/// <summary>Named values on their way to a plug-in.</summary>
internal sealed class Bundle : NativeStandIn
{
    public Dictionary<string, object> Values { get; } = [];

    public void PutString(string key, string value) => Values[key] = value;

    public void PutBoolean(string key, bool value) => Values[key] = value;

    public void PutInt(string key, int value) => Values[key] = value;

    public void PutLong(string key, long value) => Values[key] = value;

    public void PutFloat(string key, float value) => Values[key] = value;

    public void PutDouble(string key, double value) => Values[key] = value;
}

/// <summary>A text, number or boolean as a native object.</summary>
internal sealed class Boxed(object value) : NativeStandIn
{
    public object Value => value;
}

/// <summary>A native map of boxed keys and values.</summary>
internal sealed class NativeMap : NativeStandIn
{
    public Dictionary<object, object> Values { get; } = [];

    public void Put(Boxed key, Boxed value) => Values[key.Value] = value.Value;
}

/// <summary>A native list.</summary>
internal sealed class NativeList(IReadOnlyList<NativeStandIn> items) : NativeStandIn
{
    public int Size() => items.Count;

    public NativeStandIn Get(int index) => items[index];
}
