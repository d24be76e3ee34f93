namespace Thornvale.Media.Art.Map;

/// <summary>How a pack's medallion on the map looks: closed (and closed under the pointer), open, or done.</summary>
public enum PackLook { Closed, ClosedLit, Open, Done }
