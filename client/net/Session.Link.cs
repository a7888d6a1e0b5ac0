using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Zel.Client.Net;

public abstract partial class Session
{
    /// <summary>
    /// One attempt to connect, with its own socket, key and two threads: one connects and then receives, the other
    /// sends. Once the session has let go of it, nothing that it does has any effect.
    /// </summary>
    sealed class Link(Session owner, string host, int port) : IDisposable
    {
        /// <summary>A link that drops sooner than this never really came up.</summary>
        const int EstablishedAfterMillis = 500;

        const int ReadBufferSize = 16 * 1024;

        readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        long timeConnected;
        int localPort, sent, received;
        KeyStream? readKey;

        public volatile bool isOpen;

        bool isCurrent => owner.link == this;

        public Traffic traffic(int waiting) => new(localPort, readKey != null, waiting, sent, received);

        public void start() => startThread("receiver", connectAndReceive);

        /// <summary>Closing the socket wakes whichever thread is blocked on it.</summary>
        public void Dispose() => socket.Dispose();

        void startThread(string role, Action work) =>
            new Thread(() => runUntilBroken(work)) { Name = $"{owner.GetType().Name} {role}", IsBackground = true }.Start();

        void runUntilBroken(Action work)
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                // A peer that goes away, or a bad address, is no fault of the client's.
                if (e is IOException or SocketException or ObjectDisposedException or ArgumentException) Cout.println(e.Message);
                else if (isCurrent) Guard.report("connection", e);
            }
            end();
        }

        void connectAndReceive()
        {
            socket.Connect(host, port);
            using var input = new BufferedStream(new NetworkStream(socket), ReadBufferSize);
            timeConnected = mSystem.currentTimeMillis();
            socket.Send(Frames.HandshakeRequest);
            lock (owner.gate)
            {
                if (!isCurrent) return;
                (localPort, sent, isOpen) = (((IPEndPoint)socket.LocalEndPoint!).Port, 1, true);
                owner.events.Enqueue(() => owner.messageHandler?.onConnectOK(owner.isMainSession));
            }
            while (accept(Frames.read(input, readKey, owner.longCommands))) { }
        }

        bool accept(Message message)
        {
            lock (owner.gate)
            {
                while (isCurrent && owner.unreadBytes >= MostUnreadBytes) Monitor.Wait(owner.gate);
                if (!isCurrent) return false;
                received++;
                if (message.command != Cmd.Handshake)
                {
                    owner.recieveMsg.Enqueue(message);
                    owner.countUnread(sizeOf(message));
                }
                else if (readKey == null)
                {
                    getKey(message.reader());
                }
                return true;
            }
        }

        void getKey(myReader reply)
        {
            byte[] key = KeyStream.derive(reply.readBytes(reply.readByte()));
            if (key.Length == 0) throw new IOException("The handshake reply holds no key.");
            readKey = new KeyStream(key);
            startThread("sender", () => sendAll(new KeyStream(key)));

            if (reply.available() == 0) return;
            var (dataHost, dataPort, useIt) = (reply.readUTF(), reply.readInt(), reply.readByte() != 0);
            owner.events.Enqueue(() => owner.onDataServerNamed(dataHost, dataPort, useIt));
        }

        void sendAll(KeyStream writeKey)
        {
            while (awaitRequest() is { } message)
            {
                // Only the receiver ends the link, so that the server's last words are read first.
                socket.Send(Frames.encode(message, writeKey), SocketFlags.None, out SocketError error);
                if (error != SocketError.Success) Cout.println("error send message! " + error);
            }
        }

        /// <summary>Blocks until there is something to send; null once the link is over.</summary>
        Message? awaitRequest()
        {
            lock (owner.gate)
            {
                while (isCurrent && owner.sendingMessage.Count == 0) Monitor.Wait(owner.gate);
                if (!isCurrent) return null;
                sent++;
                return owner.sendingMessage.Dequeue();
            }
        }

        void end()
        {
            lock (owner.gate)
            {
                if (!isCurrent) return;
                bool wasEstablished = isOpen && mSystem.currentTimeMillis() - timeConnected > EstablishedAfterMillis;
                owner.dropLink();
                owner.events.Enqueue(wasEstablished
                    ? () => owner.messageHandler?.onDisconnected(owner.isMainSession)
                    : () => owner.messageHandler?.onConnectionFail(owner.isMainSession));
            }
        }
    }
}
