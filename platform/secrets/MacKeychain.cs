/*
 * Stores each secret as a generic password in the keychain, found by the service name and the key
 * as its account. Load and Delete both run through Find, and Save deletes before it adds. A
 * refusal becomes an IOException, on which SystemSecretStore falls back to memory.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Zel.Platform;

/// <summary>The user's default macOS keychain.</summary>
sealed partial class MacKeychain : ISecretStore
{
    const string Security = "/System/Library/Frameworks/Security.framework/Security";
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    const int NotFound = -25300;

    static readonly byte[] Service = "Zel"u8.ToArray();

    public string? Load(string key) => Find(key, delete: false);

    public void Save(string key, string secret)
    {
        // The keychain refuses to add a second item with the same service and account, so the old
        // one has to go first. A missing one is no error.
        Delete(key);
        byte[] account = Encoding.UTF8.GetBytes(key), data = Encoding.UTF8.GetBytes(secret);
        Check(SecKeychainAddGenericPassword(0, Service.Length, Service, account.Length, account, data.Length, data, 0));
    }

    public void Delete(string key) => Find(key, delete: true);

    static string? Find(string key, bool delete)
    {
        byte[] account = Encoding.UTF8.GetBytes(key);
        int status = SecKeychainFindGenericPassword(
            0, Service.Length, Service, account.Length, account, out int length, out nint data, out nint item);
        if (status == NotFound) return null;
        Check(status);

        // The bytes have a length and no terminator. They are copied into a string before the
        // keychain's buffer is freed.
        string secret = data == 0 ? "" : Marshal.PtrToStringUTF8(data, length);
        SecKeychainItemFreeContent(0, data);
        if (delete) status = SecKeychainItemDelete(item);
        CFRelease(item);
        // Checked only now, so that the item is released even when its deletion was refused.
        // Without a deletion the status is still 0.
        Check(status);
        return secret;
    }

    static void Check(int status)
    {
        if (status != 0) throw new IOException($"The keychain refused ({status}).");
    }

    [LibraryImport(Security)]
    private static partial int SecKeychainAddGenericPassword(
        nint keychain, int serviceLength, byte[] service, int accountLength, byte[] account, int length, byte[] data, nint item);

    [LibraryImport(Security)]
    private static partial int SecKeychainFindGenericPassword(
        nint keychain, int serviceLength, byte[] service, int accountLength, byte[] account,
        out int length, out nint data, out nint item);

    [LibraryImport(Security)]
    private static partial int SecKeychainItemFreeContent(nint attributes, nint data);

    [LibraryImport(Security)]
    private static partial int SecKeychainItemDelete(nint item);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint item);
}
