namespace Pellmoor;

/// <summary>A value cell that announces its changes, whatever its value's type.</summary>
[FormerlyKnownAs("Pellmoor.Data.ISmartProperty")]
public interface ISmartProperty
{
    event Action<ISmartProperty>? SmartPropertyValueChanged;
}

/// <summary>A value cell that announces its changes.</summary>
[FormerlyKnownAs("Pellmoor.Data.ISmartProperty`1")]
public interface ISmartProperty<T> : ISmartProperty
{
    event Action<T>? ValueChanged;

    /// <summary>Raised with the new value, then the last one.</summary>
    event Action<T, T>? ValueChangedFrom;

    T Value { get; set; }
}

/// <inheritdoc cref="ISmartProperty{T}"/>
[FormerlyKnownAs("Pellmoor.SmartProperty, Core")]
public class SmartProperty<T>(T storedValue) : ISmartProperty<T>
{
    public SmartProperty() : this(default!) { }

    public event Action<T>? ValueChanged;

    public event Action<T, T>? ValueChangedFrom;

    public event Action<ISmartProperty>? SmartPropertyValueChanged;

    public T Value
    {
        get => storedValue;
        set
        {
            var lastValue = storedValue;
            if (Update(value))
                SendUpdateEvent(lastValue);
        }
    }

    public static implicit operator T(SmartProperty<T> property) => property.Value;

    /// <summary>
    /// Stores the value in silence and says whether it differs; <see cref="SendUpdateEvent"/> announces it later.
    /// </summary>
    public bool Update(T value)
    {
        if (EqualityComparer<T>.Default.Equals(storedValue, value))
            return false;

        storedValue = value;
        return true;
    }

    public void SendUpdateEvent(T oldValue)
    {
        OnValueChanged();
        ValueChanged?.Invoke(storedValue);
        ValueChangedFrom?.Invoke(storedValue, oldValue);
        SmartPropertyValueChanged?.Invoke(this);
    }

    public override string? ToString() => storedValue?.ToString();

    protected virtual void OnValueChanged() { }
}
