using System.Reflection;
using System.Runtime.Loader;

namespace Zel.Host;

/// <summary>Loads the client once for each tab, so that each has static members of its own.</summary>
public static class ClientLoader
{
    const string EntryType = "Zel.Client.App.Main", FileName = "Zel.Client.dll";

    /// <summary>
    /// The file to load a tab's client from. Precompiled code serves only the first context that loads its file, so a
    /// release build gives each further tab a copy in a folder of its own; where there is none, the tabs share one file.
    /// The program is the folder it was built or published to; by default, this one's.
    /// </summary>
    public static string AssemblyPath(TabType tab, string? program = null)
    {
        program ??= AppContext.BaseDirectory;
        string own = Path.Combine(program, $"tab{(int)tab + 1}", FileName);
        return tab != TabType.Tab1 && File.Exists(own) ? own : Path.Combine(program, FileName);
    }

    /// <summary>A fresh copy of the client. What it references is not in its context, and so comes from the shared one.</summary>
    public static Assembly LoadCopy(TabType tab) =>
        new AssemblyLoadContext(TabManagement.SceneOf(tab)).LoadFromAssemblyPath(AssemblyPath(tab));

    internal static IClient Start(Assembly client, TabManagement tabs, TabType tab) =>
        (IClient)Activator.CreateInstance(client.GetType(EntryType, throwOnError: true)!, tabs, tab)!;
}
