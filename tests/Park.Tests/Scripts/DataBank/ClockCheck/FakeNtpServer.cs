using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Park.Tests.Scripts.DataBank.ClockCheck;

/// <summary>An SNTP server on 127.0.0.1 with a free port that answers with <see cref="Now"/>.</summary>
internal sealed class FakeNtpServer : IDisposable
{
    private readonly UdpClient _udp = new(new IPEndPoint(IPAddress.Loopback, 0));

    public FakeNtpServer() => _ = Task.Run(ServeAsync);

    public int Port => ((IPEndPoint)_udp.Client.LocalEndPoint!).Port;

    public DateTimeOffset Now { get; set; }

    /// <summary>When set, replies carry a nonce other than the request's, as a spoofed answer would.</summary>
    public bool WrongNonce { get; set; }

    private async Task ServeAsync()
    {
        while (true)
        {
            UdpReceiveResult request;
            try
            {
                request = await _udp.ReceiveAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is ObjectDisposedException or SocketException)
            {
                return;
            }

            var reply = new byte[48];
            reply[0] = 0x24; // version 4, server mode
            reply[1] = 2;
            request.Buffer.AsSpan(40, 8).CopyTo(reply.AsSpan(24, 8));
            if (WrongNonce)
            {
                reply[24] ^= 0xFF;
            }

            BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40, 4), (uint)(Now.ToUnixTimeSeconds() + 2208988800L));
            await _udp.SendAsync(reply, request.RemoteEndPoint).ConfigureAwait(false);
        }
    }

    public void Dispose() => _udp.Dispose();
}
