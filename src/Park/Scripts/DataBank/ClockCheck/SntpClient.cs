using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Park.Scripts.DataBank;

/// <summary>
/// Asks one NTP server for the time over SNTP (UDP). A reply counts only when it comes from that
/// server, is a server answer and echoes the random nonce the request carried.
/// </summary>
public sealed class SntpClient(string host, int port = SntpClient.DefaultPort)
{
    public const int DefaultPort = 123;
    private const int PacketSize = 48;
    private const long SecondsFrom1900To1970 = 2208988800L;

    public string Host { get; } = host;

    public int Port { get; } = port;

    /// <summary>The server's UTC time; cancel the token to give up.</summary>
    /// <exception cref="SocketException">The host cannot be resolved or reached.</exception>
    public async Task<DateTimeOffset> QueryAsync(CancellationToken cancellation)
    {
        var addresses = await Dns.GetHostAddressesAsync(Host, cancellation).ConfigureAwait(false);
        if (addresses.Length == 0)
        {
            throw new SocketException((int)SocketError.HostNotFound);
        }

        using var udp = new UdpClient(addresses[0].AddressFamily);
        udp.Connect(addresses[0], Port);
        var request = new byte[PacketSize];
        request[0] = 0x23; // no leap warning, version 4, client mode
        var nonce = RandomNumberGenerator.GetBytes(8);
        nonce.CopyTo(request, 40);
        await udp.SendAsync(request, cancellation).ConfigureAwait(false);

        while (true)
        {
            var reply = await udp.ReceiveAsync(cancellation).ConfigureAwait(false);
            if (TryReadServerTime(reply.Buffer, nonce, out var time))
            {
                return time;
            }
        }
    }

    internal static bool TryReadServerTime(byte[] reply, byte[] nonce, out DateTimeOffset time)
    {
        time = default;
        var isServerAnswer = reply.Length >= PacketSize && (reply[0] & 0x07) == 4;
        var stratum = isServerAnswer ? reply[1] : 0;
        if (!isServerAnswer || stratum is 0 or > 15 || !reply.AsSpan(24, 8).SequenceEqual(nonce))
        {
            return false;
        }

        var seconds = (long)BinaryPrimitives.ReadUInt32BigEndian(reply.AsSpan(40, 4));
        var fraction = BinaryPrimitives.ReadUInt32BigEndian(reply.AsSpan(44, 4));
        if (seconds == 0 && fraction == 0)
        {
            return false;
        }

        // Timestamps below 2^31 belong to the era that began in 2036.
        if (seconds < 0x80000000L)
        {
            seconds += 0x100000000L;
        }

        var milliseconds = ((seconds - SecondsFrom1900To1970) * 1000) + (fraction * 1000L >> 32);
        time = DateTimeOffset.FromUnixTimeMilliseconds(milliseconds);
        return true;
    }
}
