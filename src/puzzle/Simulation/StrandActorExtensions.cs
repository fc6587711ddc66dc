/*
 * Adds members to RopeActor that turn a fraction into a particle index and hand it to the rope's
 * own getters and setters. Fractions are spread over ActiveParticleCount, whereas
 * GetParticlePositions runs over ParticleCount. Solver indexes are a separate numbering, obtained
 * through SolverIndex.
 */
namespace Velmora.Skeinwork;

/// <summary>A rope's particles by index, or by a fraction of the rope from 0 at its start to 1 at its end.</summary>
public static class StrandActorExtensions
{
    extension(RopeActor rope)
    {
        // Indexes start at 0, so a fraction of 1 gives the count less one. With 10 active
        // particles, 0.5 comes to 4.5 and rounds to the even index 4. Fractions outside 0 to 1
        // land on the ends.
        public int GetParticleIndexAtPercent(float fraction) => Maths.RoundToEven((rope.ActiveParticleCount - 1) * Maths.Clamp01(fraction));

        public int GetParticleSolverIndexAtPercent(float fraction) => rope.SolverIndex(rope.GetParticleIndexAtPercent(fraction));

        /// <summary>Both ends are included.</summary>
        public int[] GetParticleSolverIndexesAtPercentInverval(float start, float end)
        {
            int first = rope.GetParticleIndexAtPercent(start);
            // The added 1 counts both ends: indexes 3 to 7 give five entries. An end that lies
            // before the start gives an empty array instead of a negative length.
            int[] indexes = new int[Math.Max(0, rope.GetParticleIndexAtPercent(end) - first + 1)];
            // Each particle is looked up by itself, so solver indexes need not be consecutive.
            for (int i = 0; i < indexes.Length; i++) indexes[i] = rope.SolverIndex(first + i);
            return indexes;
        }

        public Vector3 GetParticlePositionAt(int index) => rope.GetPosition(index);
        public Vector3 GetParticlePositionAtPercent(float fraction) => rope.GetPosition(rope.GetParticleIndexAtPercent(fraction));
        public List<Vector3> GetParticlePositions() => [.. Enumerable.Range(0, rope.ParticleCount).Select(rope.GetPosition)];

        public void SetParticlePositionAt(int index, Vector3 position) => rope.SetPosition(index, position);

        public void SetParticlePositionAtPercent(float fraction, Vector3 position) =>
            rope.SetPosition(rope.GetParticleIndexAtPercent(fraction), position);

        public void SetParticlePositions(IEnumerable<Vector3> positions)
        {
            // Positions are matched to particles from index 0; a shorter sequence leaves the
            // remaining particles as they were.
            foreach (var (index, position) in positions.Index()) rope.SetPosition(index, position);
        }

        public void SetParticleRenderablePositionAt(int index, Vector3 position) => rope.SetRenderedPosition(index, position);

        public void SetParticleRenderablePositionAtPercent(float fraction, Vector3 position) =>
            rope.SetRenderedPosition(rope.GetParticleIndexAtPercent(fraction), position);

        public void SetParticleRenderablePositions(IEnumerable<Vector3> positions)
        {
            foreach (var (index, position) in positions.Index()) rope.SetRenderedPosition(index, position);
        }

        public Quaternion GetParticleOrientationAt(int index) => rope.GetOrientation(index);
        public Quaternion GetParticleOrientationAtPercent(float fraction) => rope.GetOrientation(rope.GetParticleIndexAtPercent(fraction));

        public void SetParticleOrientationAt(int index, Quaternion orientation) => rope.SetOrientation(index, orientation);

        public void SetParticleOrientationAtPercent(float fraction, Quaternion orientation) =>
            rope.SetOrientation(rope.GetParticleIndexAtPercent(fraction), orientation);

        /// <summary>The same for every particle of a rope.</summary>
        public float GetParticleRadiusAt(int index) => rope.Radius;

        // Expects solver indexes, such as GetParticleSolverIndexesAtPercentInverval returns, not
        // indexes along the rope. Unless the array is empty, the rope must already have a
        // simulation, since the null-forgiving operator checks nothing at run time.
        public void SetParticlesFilters(int[] solverIndexes, uint mask)
        {
            foreach (int index in solverIndexes) rope.Simulation!.SetFilter(index, mask);
        }
    }
}
