namespace Quorble.Engine;

/// <summary>Makes a static method that returns a <see cref="SceneObject"/> the template resource at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
