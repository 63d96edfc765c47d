namespace Yukemuri.Engine;

/// <summary>The unit meshes the scene is built from. Box: 1 m cube; Cylinder: 1 m across, 1 m high,
/// axis along y; Sphere: 1 m across; Quad: 1 m square in the x-y plane, facing -z.</summary>
public enum PrimitiveShape { Box, Cylinder, Sphere, Quad }
