namespace Marzipop.Framework;

/// <summary>The type tag of a stored value and of a framework-table column.</summary>
public enum FieldType
{
    String,
    Bool,
    Int,
    Float,
    Vector2,
    Vector3,
    Color,
    Enum,
    StringArray,
    IntArray,
    FloatArray,
    BoolArray,
    Vector2Array,
    Vector3Array,
}
