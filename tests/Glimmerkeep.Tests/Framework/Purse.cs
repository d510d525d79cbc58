/*
 * Gives the tests values they can recognise: -1 gems mark a record that was reset, and null names
 * one that must be refused.
 */
using QVL.Save;

namespace Glimmerkeep.Tests.Framework;

/// <summary>A record for the save store's tests.</summary>
public sealed class Purse : BaseSave
{
    internal static readonly SaveFormat Format = new("0123456789abcdefghijklmnopqrstuv", "ABCDEFGHIJKLMNOP");

    public int m_Gems;
    public List<string>? m_Names = [];

    public override void Reset() => m_Gems = -1;

    public override bool IsUsable() => m_Names != null;
}
