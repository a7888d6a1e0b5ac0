using System.Reflection;
using System.Runtime.Loader;

namespace Zel.Host;

/// <summary>Loads the client once for each tab, so that each has static members of its own.</summary>
public static class ClientLoader
{
    const string EntryType = "Zel.Client.App.Main";

    public static string AssemblyPath => Path.Combine(AppContext.BaseDirectory, "Zel.Client.dll");

    /// <summary>A fresh copy of the client. What it references is not in its context, and so comes from the shared one.</summary>
    public static Assembly LoadCopy(TabType tab) =>
        new AssemblyLoadContext(TabManagement.SceneOf(tab)).LoadFromAssemblyPath(AssemblyPath);

    internal static IClient Start(Assembly client, TabManagement tabs, TabType tab) =>
        (IClient)Activator.CreateInstance(client.GetType(EntryType, throwOnError: true)!, tabs, tab)!;
}
