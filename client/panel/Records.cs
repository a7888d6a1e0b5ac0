namespace Zel.Client.Panels;

/// <summary>A row of a ranking.</summary>
public class TopInfo
{
    public int rank, pId;
    public int headID, headICON = -1, body = -1, leg = -1;
    public string name = "", info = "", info2 = "";
}

/// <summary>An achievement and its reward in gold bars.</summary>
public class Archivement
{
    public string info1 = "", info2 = "";
    public int money;
    public bool isFinish, isRecieve;

    public bool canClaim => isFinish && !isRecieve;
}
