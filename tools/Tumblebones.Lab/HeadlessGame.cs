using Tumblebones.Content;
using Tumblebones.Engine.Hosting;

namespace Tumblebones.Lab;

/// <summary>The whole game without a window, for the lab's commands and the tests.</summary>
public sealed class HeadlessGame(HeadlessOptions? options = null) : HeadlessHost(GameContent.Install, options);
