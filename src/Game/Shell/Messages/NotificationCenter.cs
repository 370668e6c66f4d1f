namespace Notification;

/// <summary>Where screens that do not know each other meet: one posts a name, the others listen for it.</summary>
public sealed class NotificationCenter
{
    private readonly Dictionary<string, OrderedDictionary<object, NotificationDelegate>> _dic = [];

    public static NotificationCenter Default => World.Current.Shared<NotificationCenter>();

    /// <summary>A target has one handler for a name; registering again replaces it.</summary>
    public void Register(string name, object target, NotificationDelegate action)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(target);
        AddValue(name, target, action);
    }

    public void RemoveRegister(string name, object target)
    {
        if (_dic.TryGetValue(name, out var handlers))
            handlers.Remove(target);
        else
            Log.Debug("移除操作：没有这个通知");
    }

    /// <summary>Calls the name's handlers before it returns. They are free to register and remove.</summary>
    public void Post(string name, object? obj = null)
    {
        if (!_dic.TryGetValue(name, out var handlers))
        {
            Log.Debug("抛通知操作：没有这个通知");
            return;
        }
        var message = new NotificationMessage(name, obj);
        foreach (var handler in handlers.Values.ToArray())
            handler(message);
    }

    private void AddValue(string key1, object key2, NotificationDelegate val)
    {
        if (!_dic.TryGetValue(key1, out var handlers))
            _dic[key1] = handlers = new(ReferenceEqualityComparer.Instance);
        handlers[key2] = val;
    }
}
