/*
 * Answers a client's first contact with the server list and the download version, then serves
 * pictures and frame data as they are requested. Nearly everything sent depends on the zoom level
 * that the greeting stores on the peer, so the greeting should come first; a connection without a
 * zoom uses the latest one greeted with. The version is computed from the content of the download,
 * and a client that asks for the download gets the file count, the files and a closing packet with
 * that version.
 */
using System.Security.Cryptography;

namespace Zel.Practice;

/// <summary>Greets a client, and sends the resource download and the pictures that it asks for.</summary>
public sealed class Downloads : Feature
{
    const int ClientType = 2, ServerList = 2;
    const int Version = 0, Count = 1, OneFile = 2, Finished = 3;

    // A second connection may ask for pictures before it has named its zoom.
    int lastZoom = 1;
    /// <summary>
    /// Added to the content hash, so that raising it changes the version while the files stay the
    /// same.
    /// </summary>
    int raised;

    protected internal override void Register()
    {
        OnPeer(Cmd.NotLogin, ClientType, Greet);
        // The count comes from the same listing that the sending loop walks, so the two agree for
        // a given zoom.
        OnPeer(Cmd.Resource, Count, (peer, _) => peer.Send(new Packet(Cmd.Resource, Count).Short(DownloadOf(peer).Length)));
        OnPeer(Cmd.Resource, OneFile, (peer, _) => SendDownload(peer));
        // A new array is filled with zeros, so each icon up to the count is reported with version
        // 0.
        OnLogin(peer => peer.Send(new Packet(Cmd.IconVersions).Short(Catalog.IconCount).Raw(new byte[Catalog.IconCount])));
        OnPeer(Cmd.Icon, (peer, request) => SendIcon(peer, request.Int()));
        OnPeer(Cmd.EffectData, (peer, request) => SendEffect(peer, request.Short()));
        OnPeer(Cmd.MobTemplate, (peer, request) => SendMob(peer, request.Byte()));
        OnPeer(Cmd.BgItemImage, (peer, request) => SendScenery(peer, request.Short()));
        OnPeer(Cmd.ImageByName, (peer, request) => SendNamedPicture(peer, request.Text()));
    }

    /// <summary>Gives the download a new version although no file has changed.</summary>
    public void RaiseVersion() => raised++;

    /// <summary>The version of the download at a zoom level.</summary>
    public int VersionAt(int zoom) =>
        BitConverter.ToUInt16(SHA1.HashData([.. Files.Pictures(zoom, "/download").SelectMany(path => Files.Picture(zoom, path)!)]))
        + raised + 1;

    int ZoomOf(Peer peer) => peer.Zoom > 0 ? peer.Zoom : lastZoom;

    byte[]? Picture(Peer peer, string path) => Files.Picture(ZoomOf(peer), path);

    string[] DownloadOf(Peer peer) => Files.Pictures(ZoomOf(peer), "/download");

    void Greet(Peer peer, PacketReader request)
    {
        // Must be read before the next lines store the zoom, because a zoom of 0 is what marks a
        // peer that has not greeted yet.
        bool isFirst = peer.Zoom == 0;
        // The value is not used, but it has to be read to reach the zoom behind it.
        request.Byte();
        lastZoom = peer.Zoom = request.Byte();
        // A repeated greeting or a data link only updates the zoom; the server list and version
        // are not sent again.
        if (!isFirst || peer.IsDataLink) return;

        // One server answers for every language group, so that each group of the client's grid has one to choose.
        const bool offersTopUp = true, pinsList = false;
        string here = $"{Server.Address.Host}:{Server.Address.Port}";
        peer.Send(new Packet(Cmd.NotLogin, ServerList)
            .Text($"Luyện tập:{here}:0,Practice:{here}:1,Training:{here}:2,0,0").Bool(offersTopUp).Bool(pinsList));
        peer.Send(new Packet(Cmd.Resource, Version).Int(VersionAt(peer.Zoom)));
    }

    void SendDownload(Peer peer)
    {
        foreach (string path in DownloadOf(peer)) peer.Send(new Packet(Cmd.Resource, OneFile).Text(path).Blob(Picture(peer, path)));
        peer.Send(new Packet(Cmd.Resource, Finished).Int(VersionAt(ZoomOf(peer))));
    }

    void SendIcon(Peer peer, int id)
    {
        if (Picture(peer, $"/icon/{id}") is { } picture) peer.Send(new Packet(Cmd.Icon).Int(id).Blob(picture));
    }

    void SendEffect(Peer peer, int id)
    {
        // Frames and picture go out together or not at all; if either is missing, the client gets
        // no answer.
        if (Files.Data($"/effect/{id}") is not { } frames || Picture(peer, $"/effect/{id}") is not { } picture) return;
        peer.Send(new Packet(Cmd.EffectData).Short(id).Blob(frames).Byte(0).Blob(picture));
    }

    void SendMob(Peer peer, int id)
    {
        if (Files.Data($"/mob/{id}") is not { } frames || Picture(peer, $"/mob/{id}") is not { } picture) return;
        // A mob missing from the catalog is still sent if its files exist, with data kind 0 and no
        // boss frames.
        MobKind? kind = Catalog.Mobs.GetValueOrDefault(id);
        Packet packet = new Packet(Cmd.MobTemplate).Byte(id).Byte(kind?.DataKind ?? 0).Blob(frames).Blob(picture)
            .Bool(kind?.BossFrames != null);
        if (kind?.BossFrames is { } actions)
        {
            // Written only after a true flag, which tells the reader that a list of actions
            // follows, each a list of frame numbers.
            packet.List(actions, (_, action) => packet.List(action, (_, frame) => packet.Byte(frame)));
        }
        peer.Send(packet);
    }

    void SendScenery(Peer peer, int id)
    {
        if (Picture(peer, $"/scenery/{id}") is { } picture) peer.Send(new Packet(Cmd.BgItemImage).Short(id).Blob(picture));
    }

    void SendNamedPicture(Peer peer, string name)
    {
        if (Picture(peer, $"/named/{name}") is not { } picture) return;
        // A picture without an entry in the catalog counts as a single frame.
        peer.Send(new Packet(Cmd.ImageByName).Text(name).Byte(Catalog.NamedPictureFrames.GetValueOrDefault(name, 1)).Blob(picture));
    }
}
