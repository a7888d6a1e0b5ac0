/*
 * Reaches libsecret through its blocking calls, which find an item by a table of attributes rather
 * than by a name. Load, Save and Delete each build the same table for a key, pass it on and
 * dispose of it after the call. Check turns a reported error into an IOException, on which
 * SystemSecretStore falls back to memory.
 */
using System.Runtime.InteropServices;

namespace Zel.Platform;

/// <summary>The Linux desktop's Secret Service, through libsecret.</summary>
sealed partial class SecretService : ISecretStore
{
    const string Secret = "libsecret-1.so.0", GLib = "libglib-2.0.so.0";

    public string? Load(string key)
    {
        using var item = new Attributes(key);
        nint found = secret_password_lookupv_sync(0, item.Table, 0, out nint error);
        Check(error);
        // With nothing stored the pointer is 0, which becomes null. Otherwise this copies the
        // text, so libsecret's own can be freed next.
        string? secret = Marshal.PtrToStringUTF8(found);
        secret_password_free(found);
        return secret;
    }

    public void Save(string key, string secret)
    {
        using var item = new Attributes(key);
        // Null means the default collection. An item with the same attributes is replaced, so Save
        // need not delete first.
        bool stored = secret_password_storev_sync(0, item.Table, null, "Zel password", secret, 0, out nint error) != 0;
        Check(error);
        if (!stored) throw new IOException("The Secret Service did not store the secret.");
    }

    public void Delete(string key)
    {
        using var item = new Attributes(key);
        // The result only says whether something was removed, so deleting a missing key passes
        // quietly.
        secret_password_clearv_sync(0, item.Table, 0, out nint error);
        Check(error);
    }

    /// <summary>
    /// The error is ours to free once libsecret has set it, so it goes before the throw.
    /// </summary>
    static void Check(nint error)
    {
        if (error == 0) return;
        g_error_free(error);
        throw new IOException("The Secret Service is out of reach or refused.");
    }

    /// <summary>The table of attributes by which the service finds an item.</summary>
    sealed class Attributes : IDisposable
    {
        /// <summary>
        /// The table holds these pointers, not copies, so the texts must live as long as it does.
        /// </summary>
        readonly nint[] texts;

        public Attributes(string key)
        {
            nint glib = NativeLibrary.Load(GLib);
            // GLib's string functions make the table compare contents; without them it would
            // compare addresses, and libsecret's lookups by name would fail.
            Table = g_hash_table_new(NativeLibrary.GetExport(glib, "g_str_hash"), NativeLibrary.GetExport(glib, "g_str_equal"));
            texts = Array.ConvertAll(["application", "zel", "key", key], Marshal.StringToCoTaskMemUTF8);
            // Names and values alternate: "application" goes with "zel", and "key" with the key.
            for (int i = 0; i < texts.Length; i += 2) g_hash_table_insert(Table, texts[i], texts[i + 1]);
        }

        public nint Table { get; }

        public void Dispose()
        {
            g_hash_table_unref(Table);
            Array.ForEach(texts, Marshal.FreeCoTaskMem);
        }
    }

    [LibraryImport(Secret)]
    private static partial nint secret_password_lookupv_sync(nint schema, nint attributes, nint cancellable, out nint error);

    [LibraryImport(Secret, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int secret_password_storev_sync(
        nint schema, nint attributes, string? collection, string label, string password, nint cancellable, out nint error);

    [LibraryImport(Secret)]
    private static partial int secret_password_clearv_sync(nint schema, nint attributes, nint cancellable, out nint error);

    [LibraryImport(Secret)]
    private static partial void secret_password_free(nint password);

    [LibraryImport(GLib)]
    private static partial nint g_hash_table_new(nint hash, nint equal);

    [LibraryImport(GLib)]
    private static partial int g_hash_table_insert(nint table, nint key, nint value);

    [LibraryImport(GLib)]
    private static partial void g_hash_table_unref(nint table);

    [LibraryImport(GLib)]
    private static partial void g_error_free(nint error);
}
