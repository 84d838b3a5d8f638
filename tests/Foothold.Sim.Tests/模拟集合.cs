/*
 * Names the test collection whose classes run one at a time, since the simulated game keeps
 * process-wide state.
 */
namespace Foothold.Sim.Tests;

[CollectionDefinition("模拟", DisableParallelization = true)]
public sealed class 模拟集合 { }
