namespace Marzipop.Framework;

/// <summary>What a framework-table column refers to, as its type row says; kept for tools, read by nothing.</summary>
public enum DataFieldAssetType
{
    Data,
    LocalizedLanguage,
    Prefab,
    TableKey,
    Texture,
}
