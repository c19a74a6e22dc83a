using System.Net.NetworkInformation;
using System.Net.Sockets;
using Tmds.DBus.Protocol;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// Whether the desktop is online, from the system's own view and never by sending traffic of its
/// own: NetworkManager's state over the system bus where it runs, else the network interfaces (one
/// that is up, not a loopback or tunnel, with an address beyond its own link).
/// </summary>
public static class DesktopNetwork
{
    private const uint NmConnectedGlobal = 70, NmConnectedSite = 60, NmDisconnected = 20, NmAsleep = 10;
    private static readonly TimeSpan retryAfter = TimeSpan.FromSeconds(30);
    private static readonly object gate = new();
    private static DBusConnection? systemBus;
    private static DateTime nmUnavailableUntil;

    public static bool IsOnline()
    {
        var nm = NetworkManagerSaysOnline();
        return nm ?? InterfacesSayOnline();
    }

    /// <summary>NetworkManager's answer, or null when it is not there to ask (answered within half a second).</summary>
    public static bool? NetworkManagerSaysOnline()
    {
        DBusConnection? bus;
        lock (gate)
        {
            if (DateTime.UtcNow < nmUnavailableUntil) return null;
            bus = systemBus;
        }
        try
        {
            if (bus is null)
            {
                var address = DBusAddress.System;
                if (string.IsNullOrEmpty(address) || !SocketExists(address)) { Unavailable(); return null; }
                bus = new DBusConnection(address);
                if (!bus.ConnectAsync().AsTask().Wait(TimeSpan.FromMilliseconds(500))) { bus.Dispose(); Unavailable(); return null; }
                lock (gate) systemBus = bus;
            }
            using var writer = bus.GetMessageWriter();
            writer.WriteMethodCallHeader("org.freedesktop.NetworkManager", "/org/freedesktop/NetworkManager",
                "org.freedesktop.DBus.Properties", "Get", "ss");
            writer.WriteString("org.freedesktop.NetworkManager");
            writer.WriteString("State");
            var call = bus.CallMethodAsync(writer.CreateMessage(), static (Message m, object? _) => m.GetBodyReader().ReadVariantValue().GetUInt32(), null);
            if (!call.Wait(TimeSpan.FromMilliseconds(500))) { Unavailable(); return null; }
            uint state = call.Result;
            return state switch
            {
                NmConnectedGlobal => true,
                NmDisconnected or NmAsleep or NmConnectedSite => false,
                _ => null, // connecting or unknown: the interfaces tell
            };
        }
        catch (Exception ex) when (ex is AggregateException or DBusExceptionBase or IOException or SocketException or InvalidOperationException)
        {
            // No NetworkManager on this machine (or no system bus): ask again later, not every second.
            lock (gate) { systemBus?.Dispose(); systemBus = null; }
            Unavailable();
            return null;
        }
    }

    private static void Unavailable()
    {
        lock (gate) nmUnavailableUntil = DateTime.UtcNow + retryAfter;
    }

    private static bool SocketExists(string address)
    {
        const string prefix = "unix:path=";
        if (!address.StartsWith(prefix, StringComparison.Ordinal)) return true;
        var path = address[prefix.Length..].Split(',', ';')[0];
        return File.Exists(path);
    }

    public static bool InterfacesSayOnline()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up) continue;
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                foreach (var a in nic.GetIPProperties().UnicastAddresses)
                {
                    var ip = a.Address;
                    if (System.Net.IPAddress.IsLoopback(ip) || ip.IsIPv6LinkLocal) continue;
                    if (ip.AddressFamily == AddressFamily.InterNetwork && ip.GetAddressBytes() is [169, 254, ..]) continue;
                    return true;
                }
            }
            return false;
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
