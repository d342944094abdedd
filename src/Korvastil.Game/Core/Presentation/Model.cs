namespace Korvastil.Game.Core.Presentation;

public interface IModel;

/// <summary>The plain data that a view shows.</summary>
public class Model : IModel;
