namespace Corvane.Navigation;

/// <summary>The navigation mesh of the static scene, which a <see cref="NavGraphAgent"/> walks on.</summary>
public sealed class MeshGraph : NavGraph;
