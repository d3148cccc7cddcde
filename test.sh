#!/usr/bin/env bash
# Checks the formatting and the economy tables, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual screen, software OpenGL and a tool that clicks.
window_packages=(xvfb xdotool openbox libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)

missing_packages() {
  for package in "${window_packages[@]}"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || echo "$package"
  done
}

install_packages() {
  local as_root=()
  command -v apt-get >/dev/null || return 1
  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || return 1
    as_root=(sudo -n)
  fi
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >/dev/null
}

missing=($(missing_packages))
if ((${#missing[@]} > 0)) && ! install_packages "${missing[@]}"; then
  echo "These Debian packages are missing and could not be installed: ${missing[*]}" >&2
  [[ -z ${TIDEWELL_TESTS_NEVER_SKIP:-} ]] || exit 1
  echo "The tests that open a window will be SKIPPED." >&2
fi

python3 tools/economy_tables.py --check
dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build --no-restore -c Release
dotnet test --no-build -c Release "$@"
