using System.Security;
using Tmds.DBus.Protocol;
using Notification = Tamsel.Platform.Notification;

namespace Tamsel.Desktop;

/// <summary>The calls and the signal of the freedesktop notification service.</summary>
internal sealed class NotificationBus : IDisposable
{
    /// <summary>The action that stands for a click on the notification itself.</summary>
    public const string DefaultAction = "default";

    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const int ServersOwnTimeout = -1;
    private const byte NormalUrgency = 1;

    private readonly DBusConnection _connection;

    private NotificationBus(string address) => _connection = new DBusConnection(address);

    /// <summary>Connects to the bus at that address, or else to the session's own.</summary>
    public static async Task<NotificationBus> ConnectAsync(string? address, Action<Receipt, string> onAction)
    {
        var bus = new NotificationBus(
            address ?? DBusAddress.Session ?? throw new IOException("There is no desktop bus."));
        try
        {
            await bus._connection.ConnectAsync();
            await bus._connection.WatchSignalAsync(
                Service, ObjectPath, Service, "ActionInvoked", ReadAction,
                signal => onAction(signal.Value.Receipt, signal.Value.Action),
                ObserverFlags.None, emitOnCapturedContext: false);
            return bus;
        }
        catch
        {
            bus.Dispose();
            throw;
        }
    }

    public async Task<Receipt> ShowAsync(Notification notification, string iconFile)
    {
        var abilities = await _connection.CallMethodAsync(
            AskAbilities(), static (reply, _) => reply.GetBodyReader().ReadArrayOfString());
        var body = abilities.Contains("body-markup") ? SecurityElement.Escape(notification.Text) : notification.Text;
        return await _connection.CallMethodAsync(
            Notify(notification, body, iconFile),
            static (reply, _) => new Receipt(reply.SenderAsString, reply.GetBodyReader().ReadUInt32()));
    }

    public async Task CloseAsync(Receipt receipt)
    {
        try
        {
            await _connection.CallMethodAsync(Close(receipt));
        }
        catch (DBusExceptionBase)
        {
            // The notification has gone already, or its server has.
        }
    }

    public void Dispose() => _connection.Dispose();

    // A malformed signal, which any program could send, is read as one about nothing.
    private static (Receipt Receipt, string Action) ReadAction(Message signal, object? state)
    {
        var body = signal.GetBodyReader();
        return signal.SignatureAsString == "us"
            ? (new Receipt(signal.SenderAsString, body.ReadUInt32()), body.ReadString())
            : (default, "");
    }

    private MessageBuffer AskAbilities()
    {
        using var call = _connection.GetMessageWriter();
        call.WriteMethodCallHeader(Service, ObjectPath, Service, "GetCapabilities");
        return call.CreateMessage();
    }

    private MessageBuffer Notify(Notification notification, string body, string iconFile)
    {
        var buttons = notification.Actions.SelectMany(action => new[] { action.Id, action.Caption });
        string[] actions = [DefaultAction, Program.Name, .. buttons];
        using var call = _connection.GetMessageWriter();
        call.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        call.WriteString(Program.Name);
        call.WriteUInt32(0); // It replaces no other.
        call.WriteString(iconFile);
        call.WriteString(notification.Title);
        call.WriteString(body);
        call.WriteArray(actions);
        // The server plays its own sound, as the game has none for notifications. A critical one would stay until
        // dismissed, and a long absence would leave a pile of them on the screen; these go when the server says.
        call.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = NormalUrgency });
        call.WriteInt32(ServersOwnTimeout);
        return call.CreateMessage();
    }

    private MessageBuffer Close(Receipt receipt)
    {
        using var call = _connection.GetMessageWriter();
        call.WriteMethodCallHeader(receipt.Server, ObjectPath, Service, "CloseNotification", "u");
        call.WriteUInt32(receipt.Number);
        return call.CreateMessage();
    }
}
