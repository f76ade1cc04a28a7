// Printed vinyl, which catches the same strip lights as the case under it.
#include "Include/Case.glsl"

void Describe(inout Surface s)
{
    s.albedo *= 0.98;
    s.gloss = 0.6;
    s.glow += Streaks(s.normal) * 0.06;
}
