namespace Zorvane.Games.Hexagon;

/// <summary>An int, a float or a double under one key of the store. Other numbers are not stored.</summary>
internal sealed class StoredValue<T>(string key, T defaultValue) where T : INumber<T>
{
    /// <summary>Raised by <see cref="ChangeValue"/> alone.</summary>
    public event Action? onValueChanged;

    public T GetValue() => defaultValue switch
    {
        int fallback => T.CreateChecked(Store.GetInt(key, fallback)),
        float fallback => T.CreateChecked(Store.GetFloat(key, fallback)),
        double fallback => T.CreateChecked(Prefs.GetDouble(key, fallback)),
        _ => defaultValue,
    };

    public void SetValue(T value)
    {
        if (value is int whole)
            Store.SetInt(key, whole);
        else if (value is float single)
            Store.SetFloat(key, single);
        else if (value is double precise)
            Prefs.SetDouble(key, precise);
    }

    public void ChangeValue(T delta)
    {
        SetValue(T.CreateSaturating(double.CreateChecked(GetValue()) + double.CreateChecked(delta)));
        onValueChanged?.Invoke();
    }
}
