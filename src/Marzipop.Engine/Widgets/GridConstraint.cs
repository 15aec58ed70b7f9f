namespace Marzipop.Engine;

/// <summary>How a grid decides its shape: as many columns as fit, or a fixed number of columns or rows.</summary>
public enum GridConstraint { Flexible, Columns, Rows }
