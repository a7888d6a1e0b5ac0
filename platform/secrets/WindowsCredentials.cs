/*
 * Keeps each secret as a generic credential named by the prefix and the key, with the text as
 * UTF-8 bytes. The calls return 0 on failure; for reading and deleting, NullWhenNotFound then
 * separates a missing credential from a refusal, which becomes an IOException.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Zel.Platform;

/// <summary>The Windows Credential Manager, which encrypts with DPAPI.</summary>
sealed unsafe partial class WindowsCredentials : ISecretStore
{
    const string Library = "advapi32.dll", Prefix = "Zel:";
    const int Generic = 1, PersistOnThisMachine = 2, NotFound = 1168;

    public string? Load(string key)
    {
        if (CredReadW(Prefix + key, Generic, 0, out Credential* found) == 0) return NullWhenNotFound();
        // The blob has a size in bytes and no terminator. It is decoded into a string before
        // CredFree releases the memory that holds it.
        string secret = Encoding.UTF8.GetString(new ReadOnlySpan<byte>(found->Blob, found->BlobSize));
        CredFree(found);
        return secret;
    }

    public void Save(string key, string secret)
    {
        // A credential holds at most 2560 bytes, and one secret is a whole list of accounts.
        byte[] data = Encoding.UTF8.GetBytes(secret);
        // Both stay pinned until the write returns, as the structure holds bare pointers to them.
        // An empty secret gives a null blob of size 0.
        fixed (char* target = Prefix + key)
        fixed (byte* blob = data)
        {
            var credential = new Credential
            {
                Type = Generic,
                TargetName = target,
                Blob = blob,
                BlobSize = data.Length,
                Persist = PersistOnThisMachine,
            };
            // Writing replaces a credential of the same name and type.
            if (CredWriteW(&credential, 0) == 0) throw new IOException("The Credential Manager refused.");
        }
    }

    public void Delete(string key)
    {
        if (CredDeleteW(Prefix + key, Generic, 0) == 0) NullWhenNotFound();
    }

    /// <summary>
    /// Reads the error of the last call that sets it, so it must come straight after the failed
    /// one.
    /// </summary>
    static string? NullWhenNotFound() =>
        Marshal.GetLastPInvokeError() == NotFound ? null : throw new IOException("The Credential Manager refused.");

    /// <summary>
    /// The order and widths of the fields must match the native CREDENTIALW, since Windows reads
    /// and fills it by offset. Fields that Save leaves out are zero.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Credential
    {
        public int Flags, Type;
        public char* TargetName, Comment;
        public long LastWritten;
        public int BlobSize;
        public byte* Blob;
        public int Persist, AttributeCount;
        public nint Attributes, TargetAlias, UserName;
    }

    /// <summary>
    /// SetLastError keeps the error code for NullWhenNotFound; without it a missing credential
    /// could not be told from a refusal.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial int CredReadW(string target, int type, int flags, out Credential* credential);

    [LibraryImport(Library)]
    private static partial int CredWriteW(Credential* credential, int flags);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial int CredDeleteW(string target, int type, int flags);

    [LibraryImport(Library)]
    private static partial void CredFree(void* buffer);
}
