using Tumbleroo.Desktop.Rendering;

namespace Tumbleroo.Desktop.Tests.Rendering;

public class ShaderProgramTests
{
    /// <summary>A uniform that the shared source is wrongly said to declare is never filled from the material.</summary>
    [Theory]
    [InlineData("uniform vec3 uToSun, uSunColor;", "uSunColor", true)]
    [InlineData("uniform vec4 uBones[3 * MAX_PARTS];", "uBones", true)]
    [InlineData("uniform sampler2D uTexture", "uTexture", true)]
    [InlineData("uniform float uTimeScale; uniform float my_uTime;", "uTime", false)]
    [InlineData("uniform float uTime; vec3 uAdded;", "uAdded", false)]
    [InlineData("vec3 uAdded = vec3(0); // no uniform here", "uAdded", false)]
    public void FindsOnlyAWholeNameWithinAUniformDeclaration(string source, string name, bool declared) =>
        Assert.Equal(declared, ShaderProgram.Declares(source, name));
}
