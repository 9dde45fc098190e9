// One-time flags and typed access to the data store.
public sealed partial class Player
{
    /// <summary>Asks the condition unless the event is recorded, and records it once the answer is true.</summary>
    public void ConditionEvent(string eventName, Func<bool> condition, bool isBoolcallback = true)
    {
        if (!QV_Data.GetBool(GameConst.EventRecorder, eventName, false) && condition())
            QV_Data.SetBool(GameConst.EventRecorder, eventName, true, true);
    }

    /// <summary>Runs the action once in the life of the installation.</summary>
    public void ConditionEvent(string eventName, Action action) => ConditionEvent(eventName, () =>
    {
        action();
        return true;
    });

    /// <summary>Reads a bool, int, float or text. Any other type gives its own default.</summary>
    public T GetMeData<T>(string category, string key, T defaultValue)
    {
        object? value = defaultValue switch
        {
            bool flag => QV_Data.GetBool(category, key, flag),
            int number => QV_Data.GetInt(category, key, number),
            float number => QV_Data.GetFloat(category, key, number),
            _ when typeof(T) == typeof(string) => QV_Data.GetString(category, key, defaultValue as string),
            _ => default(T),
        };
        return (T)value!;
    }

    /// <summary>Writes a bool, int, float or text. Any other type is ignored.</summary>
    public void SetMeData<T>(string category, string key, T value, bool saveNow)
    {
        switch (value)
        {
            case bool flag:
                QV_Data.SetBool(category, key, flag, saveNow);
                break;
            case int number:
                QV_Data.SetInt(category, key, number, saveNow);
                break;
            case float number:
                QV_Data.SetFloat(category, key, number, saveNow);
                break;
            case string text:
                QV_Data.SetString(category, key, text, saveNow);
                break;
        }
    }
}
