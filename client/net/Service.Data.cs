/*
 * Builds the requests for game tables, map templates and images, and chooses the connection by
 * which each leaves. Table updates, icons and backgrounds go through sendPreferringSecond, which
 * takes the second session while its socket is open and the main one otherwise. The resource and
 * image source downloads use sendDownloadRequest, which also sets reciveFromMainSession when that
 * socket is not open. No method waits for an answer: replies come in later through the message
 * handler.
 */
namespace Zel.Client.Net;

// Tables, downloads and pictures.
public sealed partial class Service
{
    public void updateData() => sendPreferringSecond(request(Cmd.UpdateData));

    public void updateMap() => sendPreferringSecond(messageNotMap(NotMapCmd.UpdateMap));

    public void updateSkill() => sendPreferringSecond(messageNotMap(NotMapCmd.UpdateSkill));

    public void updateItem() => sendPreferringSecond(messageNotMap(NotMapCmd.UpdateItem));

    public void clientOk() => send(messageNotMap(NotMapCmd.ClientOk));

    public void requestMaptemplate(int maptemplateId) => send(messageNotMap(NotMapCmd.MapTemplate).withByte(maptemplateId));

    /// <param name="action">A <see cref="DownloadStep"/>.</param>
    /// <param name="vResourceIndex">The files wanted; null asks for all.</param>
    public void getResource(int action, IReadOnlyList<int>? vResourceIndex)
    {
        Message message = request(Cmd.Resource).withByte(action);
        // With File and a null list the message ends after the step byte, while an empty list
        // still writes a count of 0. Indices 3 and 7 give step 2, count 2, then 3 and 7.
        if (action == DownloadStep.File && vResourceIndex != null)
        {
            message.withShort(vResourceIndex.Count);
            foreach (int index in vResourceIndex) message.withShort(index);
        }
        sendDownloadRequest(message);
    }

    public void imageSource(IReadOnlyList<ImageSource> vID)
    {
        Message message = request(Cmd.ImageSource).withShort(vID.Count);
        foreach (ImageSource source in vID) message.withUTF(source.id);
        sendDownloadRequest(message);
    }

    public void requestIcon(int id)
    {
        // Comes before the send because sendPreferringSecond looks at the second socket only at
        // the moment of the call.
        GameCanvas.connect();
        sendPreferringSecond(request(Cmd.Icon).withInt(id));
    }

    public void getBgTemplate(int id) => sendPreferringSecond(request(Cmd.BgItemImage).withShort(id));

    public void getEffData(int id) => send(request(Cmd.EffectData).withShort(id));

    public void requestModTemplate(int modTemplateId) => send(request(Cmd.MobTemplate).withByte(modTemplateId));

    public void getImgByName(string nameImg) => send(request(Cmd.ImageByName).withUTF(nameImg));

    public void requestBagImage(int ID) => send(request(Cmd.BagImage).withByte(ID));
}

/// <summary>The first payload byte of a <see cref="Cmd.Resource"/> message, in both directions.</summary>
public static class DownloadStep
{
    public const int Version = 0;
    public const int Count = 1;
    /// <summary>
    /// The one step after which getResource may add a list of indices.
    /// </summary>
    public const int File = 2;
    public const int Finished = 3;
    public const int Music = 4;
}
