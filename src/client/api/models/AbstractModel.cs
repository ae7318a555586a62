namespace Corvane.Model;

/// <summary>The base of the records of shops, missions and the navigator.</summary>
public abstract class AbstractModel;
