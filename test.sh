#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests, and tries the real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

step() { printf '\n== %s\n' "$1"; }

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xdotool libgl1 libegl1 libgl1-mesa-dri; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  step "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages

step "Building"
dotnet build -c Release --verbosity quiet

step "Checking the formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

step "Running the tests, those of the real window among them"
results=$(mktemp)
trap 'rm -f "$results"' EXIT
status=0
dotnet test -c Release --no-build | tee "$results" || status=$?

# One total over the summary lines of all test projects.
awk '/^(Passed|Failed)! / { failed += $4; passed += $6 } END { printf "\n%d passed, %d failed\n", passed, failed }' "$results"
exit "$status"
