// Draws the resource pack into the folder given. The build runs this whenever a source of the art has changed.
if (args is not [string folder])
{
    Console.Error.WriteLine("Usage: Zel.Art FOLDER");
    return 2;
}

var pack = new Pack();
IEnumerable<Type> painters = typeof(Pack).Assembly.GetTypes()
    .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPainter)));
foreach (Type painter in painters.OrderBy(type => type.FullName)) ((IPainter)Activator.CreateInstance(painter)!).Paint(pack);
new PackFolder(folder).Update(pack.Files);
return 0;
